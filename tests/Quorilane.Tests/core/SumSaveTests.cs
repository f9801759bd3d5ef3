/*
 * Guards the shared static state of SumSave: a reset must rebuild it, and the account marker must
 * keep its form.
 */
using System.Collections;

namespace Quorilane.Tests;

public class SumSaveTests
{
    [Fact]
    public void Reset_brings_back_the_initial_values()
    {
        SumSave.Reset();
        SumSave.UserBase = new UserBaseVO();
        SumSave.UserConsumables.Add(new Bag_Consumables_VO());
        // Changes a member inside an object, so the reset has to replace the object and not just
        // keep its reference.
        SumSave.Reference.Damage = 99;
        (SumSave.WaitTime, SumSave.RelieveVerificationDB, SumSave.totalPower) = (1, false, 5000);

        SumSave.Reset();

        Assert.Null(SumSave.UserBase);
        Assert.Empty(SumSave.UserConsumables);
        Assert.Equal((10, 5f, true, 0f), (SumSave.Reference.Damage, SumSave.WaitTime, SumSave.RelieveVerificationDB, SumSave.totalPower));
    }

    [Fact]
    public void No_field_starts_with_what_a_reset_would_not_bring_back() => Assert.Empty(SumSave.NotRebuiltByReset);

    /// <summary>
    /// Arrays are exempt because their length is fixed.
    /// </summary>
    [Fact]
    public void No_growing_list_is_readonly_for_it_would_survive_a_reset() =>
        Assert.DoesNotContain(typeof(SumSave).GetFields(), field => field.IsInitOnly && field.GetValue(null) is ICollection and not Array);

    /// <summary>
    /// The marker is the last five characters of the id, filled with zeros on the left when it is
    /// shorter: "ab" gives "000ab".
    /// </summary>
    [Theory]
    [InlineData("player_12345678", "45678")]
    [InlineData("ab", "000ab")]
    public void The_account_marker_never_changes(string platformId, string marker)
    {
        SumSave.Tapid = platformId;
        Assert.Equal(marker, SumSave.GetAccountKey());
    }
}
