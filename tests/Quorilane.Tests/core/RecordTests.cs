/*
 * Fixes the text format in which items, consumables, offers and wing stats are stored. Records end
 * with a semicolon and their members are separated by commas, so the position of a member is its
 * only identity. Most tests read a text, write it back and compare, or show that a text or name
 * which would not survive this is refused.
 */
namespace Quorilane.Tests;

public class RecordTests
{
    [Fact]
    public void Every_member_of_an_item_keeps_its_place_in_the_stored_list()
    {
        // Most numbers equal their own position in the list, so two swapped members show up at
        // once. The exceptions are 7 at position 1, -1 at 14 and the state 99 at 15.
        const string Stored = "剑,7,2,3,4,5,6,7,8,9,10,11,12,13,-1,99,16,17,18,19,20;";

        var item = Assert.Single(RecordList.Read<Bag_Base_VO>(Stored));

        Assert.Equal(("剑", 7, 2, 3, 4), (item.Name, item.Quality, item.Anicount, item.Source, item.Reserved));
        Assert.Equal([5, 6, 7, 8, 9, 10, 11, 12, 13, -1], new[] { item.Ac, item.Ac2, item.Mac, item.Mac2, item.Dc, item.Dc2, item.Mc, item.Mc2, item.Sc, item.Sc2 });
        Assert.Equal((ItemState.Unappraised, 16, 17, 18, 19, 20), (item.OverLap, item.strengthenLv, item.lucky, item.SuitType, item.SuitValue, item.Suitequiptype));
        Assert.Equal(Stored, RecordList.Write([item]));
    }

    [Theory]
    [InlineData(ItemState.Normal, "0")]
    [InlineData(ItemState.Locked, "1")]
    [InlineData(ItemState.Unappraised, "99")]
    [InlineData(ItemState.UnappraisedFromBoss, "100")]
    public void An_items_state_and_a_rings_lock_are_stored_as_numbers(ItemState state, string stored)
    {
        var (item, ring) = (new Bag_Base_VO { OverLap = state }, new Animal_Ring_VO { OverLap = state });
        // The state stands at position 15 of the stored list, but at 2 among an item's update
        // values and at 0 among a ring's.
        Assert.Equal([stored, stored, stored], [RecordList.Write([item]).Split(',')[15], item.SetUptadeString()[2], ring.SetUptadeString()[0]]);
        Assert.Equal(state, Assert.Single(RecordList.Read<Bag_Base_VO>(RecordList.Write([item]))).OverLap);
    }

    [Fact]
    public void Empty_entries_and_surplus_members_are_skipped()
    {
        Assert.Empty(RecordList.Read<Bag_Consumables_VO>(";"));
        // The empty entry between the two semicolons vanishes, and so does the fifth member of 火球,
        // while its negative -2 is kept.
        Assert.Equal("书页,Mineral,12,1;火球,Skill,-2,3;", RecordList.Write(RecordList.Read<Bag_Consumables_VO>("书页,Mineral,12,1;;火球,Skill,-2,3,0")));
        Assert.Equal("火球*1,50,3,7,2;", RecordList.Write(RecordList.Read<vip_store_vo>("火球*1,50,3,7,2;")));
    }

    /// <summary>
    /// The first text lacks the fourth member of 血药, the second has an empty third one. The sound
    /// record before it is not returned either, and the message quotes the bad one.
    /// </summary>
    [Theory]
    [InlineData("书页,Mineral,12,1;血药,Consume,3;")]
    [InlineData("书页,Mineral,12,1;血药,Consume,,1;")]
    public void One_unreadable_record_fails_the_whole_list(string text) =>
        Assert.Contains("血药", Assert.Throws<FormatException>(() => RecordList.Read<Bag_Consumables_VO>(text)).Message);

    /// <summary>
    /// Comma and semicolon are the separators, so a name containing one would be split on reading.
    /// </summary>
    [Theory]
    [InlineData("a,b")]
    [InlineData("a;b")]
    public void A_name_that_could_not_be_read_back_is_refused(string name) =>
        Assert.Throws<FormatException>(() => RecordList.Write([new Bag_Consumables_VO { Name = name }]));

    /// <summary>
    /// Zero counts as not yet written: 0 then 6 keeps 6, and 0 after 8 changes nothing. After 5, a
    /// 6 is ignored; 9 followed by 1 ends as -1, and -1 stays when 3 follows.
    /// </summary>
    [Theory]
    [InlineData(5, 6, 5)]
    [InlineData(0, 6, 6)]
    [InlineData(8, 0, 8)]
    [InlineData(9, 1, -1)]
    [InlineData(-1, 3, -1)]
    public void A_rolled_attribute_is_written_once(int first, int second, int kept)
    {
        var item = new Bag_Base_VO { Ac = first };
        item.Ac = second;
        Assert.Equal(kept, item.Ac);
    }

    /// <summary>
    /// The piece before the first space is not a stat, whether it is empty, 0 or a question mark.
    /// Writing always gives twelve numbers, so the short third text is filled up with zeros.
    /// </summary>
    [Theory]
    [InlineData(" 1 2 3 4 5 6 7 8 0 0 0 0")]
    [InlineData("0 1 2 3 4 5 6 7 8 0 0 0")]
    [InlineData("? 1 2 3 4 5 6 7 8")]
    public void Both_forms_of_wing_text_have_their_stats_at_1_to_8(string text) =>
        Assert.Equal("0 1 2 3 4 5 6 7 8 0 0 0", WingAttributes.Write(WingAttributes.Read(text)));

    /// <summary>Devouring writes the text back from what was read, so a piece that cannot be read is refused rather than lost as 0.</summary>
    [Theory]
    [InlineData(" 1 2 x")]
    [InlineData(" 1 -2 3")]
    [InlineData(" 1  3")]
    [InlineData(" 1 2.5")]
    [InlineData(" 0 0 0 0 0 0 0 0 0 0 0 0 9999999999")]
    public void A_wing_text_with_a_piece_that_is_no_stat_is_refused(string text) =>
        Assert.True(Record.Exception(() => WingAttributes.Read(text)) is FormatException or OverflowException);

    [Fact]
    public void Values_are_bound_in_fixed_forms()
    {
        // The second value is too large for an int and must keep all its digits; null becomes an
        // empty text, and 5f loses its decimals.
        object?[] values = [null, -39_500_000_000, 5f, 0.1f + 0.2f, true, new DateTime(2026, 3, 4, 15, 6, 7)];
        Assert.Equal(["", "-39500000000", "5", "0.3", "True", "2026-03-04 15:06:07"], values.Select(ValueText.Of));
    }
}
