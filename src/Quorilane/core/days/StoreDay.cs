namespace Quorilane;

/// <summary>
/// The store's day. What an action pays or grants by the day is decided on <see cref="Today"/>, read from the store at the
/// click. Between reads the device's clock moves the last reading on (<see cref="Estimate"/>), so that a day that begins while
/// the game is open is noticed without a statement: whenever a screen is shown, while a screen that shows the day is open
/// (<see cref="Begun"/>) and at each settlement of the battle. The store's day is then read, which makes the new day's
/// recounts (<see cref="NotiList.BeginDay"/>), and the screens that show the day's state show it again.
/// </summary>
public static class StoreDay
{
    /// <summary>The store's day now, read from the store; null when its time cannot be had.</summary>
    public static DateTime? Today()
    {
        AppFacade.I.SendNotification(NotiList.ObtianTime);
        if (!SumSave.OpenDateTime)
            return null;
        Begin(SumSave.nowTime.Date);
        return SumSave.nowTime.Date;
    }

    /// <summary>The day last read, moved on by the device's clock since.</summary>
    public static DateTime Estimate => (SumSave.nowTime + (Clock.Source.GetUtcNow() - SumSave.nowTimeReadAt)).Date;

    /// <summary>The latest day begun, once a day that began since the last reading has been.</summary>
    public static DateTime Begun
    {
        get
        {
            Watch();
            return SumSave.DayBegun;
        }
    }

    /// <summary>Reads the store's day once the estimate has passed into another.</summary>
    public static void Watch()
    {
        if (SumSave.OpenDateTime && SumSave.DayBegun != default && Estimate > SumSave.DayBegun)
            Today();
    }

    /// <summary>The login makes its day's recounts itself; a later day is begun here, once.</summary>
    public static void Begin(DateTime day)
    {
        var first = SumSave.DayBegun == default;
        if (day <= SumSave.DayBegun)
            return;
        SumSave.DayBegun = day;
        if (!first)
            AppFacade.I.SendNotification(NotiList.BeginDay);
    }
}
