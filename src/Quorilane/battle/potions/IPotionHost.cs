namespace Quorilane;

/// <summary>What a <see cref="PotionBelt"/> needs of its battle screen.</summary>
public interface IPotionHost
{
    /// <summary>The node under which a slot's widget goes.</summary>
    Node PotionAnchor(PotionKind slot);

    /// <summary>A teleport scroll counts as so many kills.</summary>
    void SkipKills(int kills);

    /// <summary>A line was added to <see cref="SumSave.BattleInfo"/>.</summary>
    void ShowBattleInfo(string line);
}
