using SkiaSharp;

namespace Quorilane;

/// <summary>A potion in a slot, with its threshold, count and cooldown. It holds the bag's own stack and changes it in place.</summary>
public partial class BattleSettingItem : BaseMono
{
    const float CooldownStep = 0.1f;

    float cd;
    Scheduled? cooldown;

    public Bag_Consumables_VO Data
    {
        get;
        set
        {
            field = value;
            Potion.OfTemplate(value.Name)?.WriteInto(value);
            Node.Require<Cell>().Show(PictureKeys.Item(value.Name));
            ShowStock();
            ShowCooldown();
        }
    } = null!;

    /// <summary>Sets the threshold and makes the potion ready.</summary>
    public void Instance(int AntoUse)
    {
        ShowThreshold(AntoUse);
        Data.isCoding = true;
    }

    /// <summary>Follows a new threshold or a restocked bag. A running cooldown goes on.</summary>
    public void Refresh(int threshold)
    {
        ShowThreshold(threshold);
        ShowStock();
        Data.isCoding = cooldown == null && Data.Number > 0;
    }

    public void ShowThreshold(int threshold)
    {
        Data.AntoUse = threshold;
        SetText("info", threshold);
    }

    /// <summary>Takes one from the stack and starts the cooldown.</summary>
    public void Use()
    {
        if (!Data.isCoding)
            return;
        Data.isCoding = false;
        SetText("number", --Data.Number);
        cd = Data.CD - CooldownStep;
        cooldown?.Stop();
        cooldown = Every(CooldownStep, CoolDown);
    }

    void CoolDown()
    {
        if (cd <= 0)
        {
            cooldown!.Stop();
            cooldown = null;
            Refresh(Data.AntoUse);
        }
        ShowCooldown();
        cd -= CooldownStep;
    }

    void ShowCooldown()
    {
        Find("time").SetActive(cooldown != null);
        if (cooldown == null)
            SetText("time", "");
        else
            Find<Text>("time").Show(cd, BattleTexts.Seconds);
    }

    void ShowStock()
    {
        SetText("number", Data.Number);
        Find<Image>("icon").Tint = Data.Number > 0 ? SKColors.White : SKColors.Gray;
    }
}
