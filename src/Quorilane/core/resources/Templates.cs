namespace Quorilane;

/// <summary>The templates and further scenes that are asked for by key. Other parts are made with <see cref="Parts.Spawn{T}"/>.</summary>
static class Templates
{
    public static void Register()
    {
        Scenes.Known[BattleCanvas.Scene] = Parts.Build<BattleCanvas>;
        Resources.Templates[ResourcesItem.Template] = Parts.Build<ResourcesItem>;
        Resources.Templates[WalkingAvatar.Template] = WalkingAvatar.Layout;
        Resources.Templates[HeroPanels1.TabTemplate(Panels.SkillPanels)] = Parts.Build<SkillPanels>;
        Resources.Templates[HeroPanels1.TabTemplate(Panels.WingPanels)] = Parts.Build<WingPanels>;
    }
}
