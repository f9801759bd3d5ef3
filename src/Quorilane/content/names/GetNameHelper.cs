/*
 * Builds a name by joining a surname drawn from a fixed list to given characters drawn one at a
 * time from a pool for the sex. All draws go through Dice.
 */
namespace Quorilane;

/// <summary>Random Chinese names: a surname and one or two given characters.</summary>
public static class GetNameHelper
{
    /// <summary>
    /// Each char is one candidate, with no separators. The men's pool ends with this whole string,
    /// so a character added here can turn up in men's names too.
    /// </summary>
    public const string LastNameWoMan =
        "秀娟英华慧巧美娜静淑惠珠翠雅芝玉萍红娥玲芬芳燕彩春菊兰凤洁梅琳素云莲真环雪荣爱妹霞香月莺媛艳瑞凡佳嘉琼" +
        "勤珍贞莉桂娣叶璧璐娅琦晶妍茜秋珊莎锦黛青倩婷姣婉娴瑾颖露瑶怡婵雁蓓纨仪荷丹蓉眉君琴蕊薇菁梦岚苑婕馨瑗琰" +
        "韵融园艺咏卿聪澜纯毓悦昭冰爽琬茗羽希宁欣飘育滢馥筠柔竹霭凝鱼晓欢霄枫芸菲寒伊亚宜可姬舒影荔枝思丽墨";

    public const string LastNameMan =
        "刚伟勇毅俊峰强军平保东文辉力明永健世广志义兴良海山仁波宁贵福生龙元全国胜学祥才发武新利清飞彬富顺信子杰" +
        "涛昌成康星光天达安岩中茂进林有坚和彪博诚先敬震振壮会思群豪心邦承乐绍功松善厚庆磊民友裕河哲江超浩亮政谦" +
        "亨奇固之轮翰朗伯宏言若鸣朋斌梁栋维启克伦翔旭鹏泽晨辰士以建家致树炎德行时泰盛雄琛钧冠策腾楠榕风航弘" +
        LastNameWoMan;

    /// <summary>
    /// Split at single spaces, so each line but the last must end with one, or two surnames would
    /// merge; a doubled space would add an empty surname.
    /// </summary>
    const string Surnames =
        "牧 隗 山 谷 车 侯 宓 蓬 全 郗 班 仰 秋 仲 伊 宫 宁 仇 栾 暴 甘 斜 厉 戎 祖 " +
        "武 符 刘 景 詹 束 龙 叶 幸 司 韶 郜 黎 蓟 薄 印 宿 白 怀 蒲 邰 从 鄂 索 咸 " +
        "籍 赖 卓 蔺 屠 蒙 池 乔 阴 郁 胥 能 苍 双 闻 莘 党 翟 谭 贡 劳 逄 姬 申 扶 " +
        "堵 冉 宰 郦 雍 郤 璩 桑 桂 濮 牛 寿 通 边 扈 燕 冀 郏 浦 尚 农 温 别 庄 晏 " +
        "柴 瞿 阎 充 慕 连 茹 习 宦 艾 鱼 容 向 古 易 慎 戈 廖 庾 终 暨 居 衡 步 都 " +
        "耿 满 弘 匡 国 文 寇 广 禄 阙 东 欧 殳 沃 利 蔚 越 夔 隆 师 巩 厍 聂 晁 勾 " +
        "敖 融 冷 訾 辛 阚 那 简 饶 空 曾 毋 沙 乜 养 鞠 须 丰 巢 关 蒯 相 查 后 荆 " +
        "红 游 竺 权 逑 盖 益 桓 公 仉 督 晋 楚 阎 法 汝 鄢 涂 钦 岳 帅 缑 亢 况 后 " +
        "有 琴 归 海 墨 哈 谯 笪 年 爱 阳 佟 商 牟 佘 佴 伯 赏 万俟 司马 上官 欧阳 夏侯 诸葛 闻人 " +
        "东方 赫连 皇甫 尉迟 公羊 澹台 公冶 宗政 濮阳 淳于 单于 太叔 申屠 公孙 仲孙 轩辕 令狐 锺离 宇文 长孙 慕容 鲜于 闾丘 司徒 司空 " +
        "丌官 司寇 子车 微生 颛孙 端木 巫马 公西 漆雕 乐正 壤驷 公良 拓拔 夹谷 宰父 谷梁 段干 百里 东郭 南门 呼延 羊舌 梁丘 左丘 东门 " +
        "西门 南宫";

    public static readonly IReadOnlyList<string> SurnameList = Surnames.Split(' ');

    public static string GetManName() => GetSurname() + GetName(1);

    public static string GetWomanName() => GetSurname() + GetName(2);

    public static string GetSurname() => Dice.Pick(SurnameList);

    /// <summary>A given name: a man's for 1, otherwise a woman's.</summary>
    public static string GetName(int sex)
    {
        var characters = sex == 1 ? LastNameMan : LastNameWoMan;
        // The length is drawn first, then each character separately, so the same one can come
        // twice. With a two-character surname the full name reaches four characters.
        return string.Concat(Enumerable.Range(0, Dice.Between(1, 2)).Select(_ => characters[Dice.Below(characters.Length)]));
    }
}
