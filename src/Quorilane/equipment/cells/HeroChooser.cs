namespace Quorilane;

/// <summary>A small window that asks for one of the heroes. Put its layout last in a screen's stack.</summary>
public class HeroChooser : BasePanel
{
    public static Node Layout(string name, string title) =>
        Kit.Popup(title, Kit.Scroll(Column("crtSelectHero").Gap(12)).MaxHeight(1200)).Named(name).With<HeroChooser>().Hidden();

    /// <summary>Lists every hero. A choice closes the window.</summary>
    public void Ask(Action<SelectEquipHeroItem> chosen)
    {
        Show();
        var rows = Find("crtSelectHero");
        rows.DestroyChildren();
        foreach (var hero in SumSave.CrtAllHero)
        {
            var row = rows.Spawn<SelectEquipHeroItem>();
            row.Data = hero;
            row.Node.OnClick(Hide).OnClick(() => chosen(row));
        }
    }
}
