namespace Quorilane.Tools;

/// <summary>Something that the player sees to between fights.</summary>
public interface IHabit
{
    /// <summary>A new player takes the habit up when the guide comes to this task.</summary>
    GuideTask TaughtBy { get; }

    /// <summary>Starts in the town, and clicks nothing unless there is something to do. It may leave windows open.</summary>
    void Keep();
}
