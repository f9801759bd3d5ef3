/*
 * Lays out the gift-code form and passes what was typed on as a MySql_Exchange notification,
 * without checking it here; the pictured goods are only samples.
 */
namespace Quorilane;

/// <summary>The gift-code tab of the welfare window.</summary>
public class CDKEYWideget : BasePanel, ILayout
{
    const string CodeInput = "InputField (Legacy)";

    public static Node Layout() => Column(
        Kit.Diorama("scene/town", Kit.Showcase("", "ui/gift", 420)).Grow(),
        Kit.Heading("礼包里可能有"),
        Row(Kit.Goods(PictureKeys.Money, "金币"), Kit.Goods(PictureKeys.Ingots, "元宝", quality: 7), Kit.Goods(PictureKeys.SkillBook, "技能书", quality: 3),
            Kit.Goods(PictureKeys.Halo(3), "神环", quality: 4), Kit.Goods(PictureKeys.Item(nameof(WingList.初级翅膀)), "翅膀", quality: 5),
            Kit.Goods("ui/card", "月卡", quality: 6)).Gap(36).Justify(Align.Center),
        Kit.Heading("兑换礼包码"),
        Kit.Input(CodeInput, "请输入礼包码"),
        Kit.Help("礼包码区分大小写。礼包每人限领一次，其他兑换码只能使用一次。"),
        Kit.Primary("Confrim", "兑换").Width(440));

    /// <summary>
    /// The field is read at each press, not when the button is bound, so the text sent is the
    /// current one, even if empty.
    /// </summary>
    protected override void Setup() => Bind("Confrim", () => SendNotification(NotiList.MySql_Exchange, Find<InputField>(CodeInput).Value));
}
