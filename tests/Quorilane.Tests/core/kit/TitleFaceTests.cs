using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Quorilane.Tests;

/// <summary>Headings are brush lettering in one weight: no character of theirs may come from the thinner body face.</summary>
public sealed class TitleFaceTests
{
    [Fact]
    public void No_heading_of_the_screens_or_the_catalogue_draws_a_character_in_the_body_face()
    {
        using var game = new GameDriver().NewPlayer();
        var texts = ScreenTitles().Concat(GameLiterals()).Concat(CatalogueTexts()).ToList();
        Assert.Contains("击杀5只鸡", texts);
        Assert.Contains("当前兑换 金币", texts);

        var thin = texts.SelectMany(RichText.Strip).Where(character => !char.IsControl(character) && !char.IsSurrogate(character)).Distinct()
            .Where(character => Fonts.Title.GlyphOf(character).Face == Fonts.Body);
        Assert.Empty(thin);
    }

    [Theory]
    [InlineData('只'), InlineData('币'), InlineData('市'), InlineData('5')]
    public void What_the_brush_draws_lightly_or_badly_comes_in_the_weight_of_the_rest(char character)
    {
        var glyph = Fonts.Title.GlyphOf(character);
        Assert.NotEqual(Fonts.Title, glyph.Face);
        Assert.NotEqual(Fonts.Body, glyph.Face);
    }

    /// <summary>Every text of a heading's style in every screen, as it is built.</summary>
    static IEnumerable<string> ScreenTitles()
    {
        foreach (var screen in Screens.All.Keys)
            UIManager.I.GetPanel<Component>(screen);
        return UIManager.I.MainCanvas.SelfAndDescendants().Select(node => node.Get<Text>()).OfType<Text>()
            .Where(text => text.Style.Face == Fonts.Title).Select(text => text.Value);
    }

    /// <summary>What screens fill their headings with at run time: every text written in the game's code.</summary>
    static IEnumerable<string> GameLiterals()
    {
        using var file = File.OpenRead(typeof(Fonts).Assembly.Location);
        using var image = new PEReader(file);
        var metadata = image.GetMetadataReader();
        List<string> literals = [];
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }

    /// <summary>Names, tasks and offers that screens put into headings: every text of the catalogue, to be sure of them all.</summary>
    static IEnumerable<string> CatalogueTexts() =>
        Catalogue.Tables.Concat(Catalogue.SharedSeeds).SelectMany(table => table.Rows).SelectMany(row => row.Values);
}
