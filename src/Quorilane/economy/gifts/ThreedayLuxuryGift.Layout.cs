/*
 * Builds the popup's three day cards, whose "Day1/Claim" style paths the panel's logic looks up;
 * days 1 and 2 start without a picture because CyclePreviews supplies theirs.
 */
namespace Quorilane;

public partial class ThreedayLuxuryGift : ILayout
{
    public static Node Layout() => Kit.Popup("三日豪礼",
        Day(1, null, "神环剑", "一把高品质的武器,领取后放入背包"),
        Day(2, null, "百年魂环", "随机生肖的神环,在【神环】里佩戴"),
        Day(3, PictureKeys.Vip(1), "VIP 1", "永久的 VIP 1 特权,附赠 VIP 1 礼包"),
        Kit.Help("每天可以按顺序领取一份,不必连续登录,也不会过期。"));

    static Node Day(int day, string? picture, string name, string description) => Kit.Card($"Day{day}",
        Kit.Showcase("Preview", picture, 290),
        Column(
            Row(Kit.Signboard("", $"第{day}天"), Kit.Title("", name)).Gap(20),
            Kit.Caption("", description),
            Kit.Secondary("Claim", "领取")).Grow());
}
