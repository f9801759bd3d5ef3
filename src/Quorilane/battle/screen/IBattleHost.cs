namespace Quorilane;

/// <summary>What battle units ask of the screen they fight on. A call may rebuild the whole battle before it returns.</summary>
public interface IBattleHost
{
    /// <summary>A monster died: the field moves on, and then the kill is paid.</summary>
    void MonsterDied(MonsterBattleAttack monster);

    /// <summary>A monster that is more than ordinary was hit.</summary>
    void ShowBossSlider(MonsterBattleAttack monster);

    /// <summary>A monster found nobody left to fight.</summary>
    void Game_Over();

    /// <summary>The hero on a battle slot is low enough to want a potion of this kind.</summary>
    void AntoSelectSetting(PotionKind kind, int heroIndex);

    /// <summary>A summoning skill was cast while no summoned unit lives.</summary>
    void CrateCallSkill(SkillVO data);

    /// <summary>The player tapped a monster.</summary>
    void SelectMonster(MonsterBattleAttack item);

    /// <summary>A line for the battle log.</summary>
    void show_info(string info);
}
