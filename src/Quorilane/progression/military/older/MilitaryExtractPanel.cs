/*
 * Builds its layout from the inherited Page(), adding nothing of its own.
 */
namespace Quorilane;

public class MilitaryExtractPanel : TreasureBagPage, ILayout
{
    public static Node Layout() => Page();
}
