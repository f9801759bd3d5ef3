using SkiaSharp;

namespace Quorilane;

/// <summary>The style of a floating text.</summary>
public enum DamageEnum
{
    普通伤害 = 1,
    治疗伤害,
    真实伤害,
}

/// <summary>Floats numbers and words over an arena's units, reusing its texts.</summary>
public sealed class DamageTextManager : Component
{
    const int maxDamageTextNum = 10;

    static readonly TextStyle Normal = Theme.Outlined with { Size = 34 }, Loud = Theme.Outlined with { Size = 46 };

    /// <summary>Lighter than the theme's red, which is lost on the red maps.</summary>
    static readonly SKColor Wound = Theme.Mix(Theme.Red, Theme.Paper, 0.45f);

    readonly Queue<DamageAnimiton> DamageTipsList = [];

    /// <param name="loud">Larger, for a critical hit.</param>
    public void ShowDamageText(DamageEnum damageEnum, string damage, UnitFigure over, bool loud = false)
    {
        if (DamageTipsList.Count <= 1) Init();
        var color = damageEnum switch { DamageEnum.治疗伤害 => Theme.Yellow, DamageEnum.真实伤害 => Theme.Green, _ => Wound };
        DamageTipsList.Dequeue().Init(damage, (loud ? Loud : Normal) with { Color = color }, over.NextTextPlace());
    }

    public void ReturnDamageTextToPool(DamageAnimiton damageText)
    {
        damageText.SetActive(false);
        DamageTipsList.Enqueue(damageText);
    }

    void Init()
    {
        for (int i = 0; i < maxDamageTextNum; i++) ReturnDamageTextToPool(Node.Spawn<DamageAnimiton>());
    }
}
