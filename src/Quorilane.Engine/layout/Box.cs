namespace Quorilane.Engine;

/// <summary>How a node arranges its children.</summary>
public enum Flow
{
    /// <summary>On top of each other, each aligned by itself.</summary>
    Stack,
    Row,
    Column,
    Grid,
}

public enum Align
{
    /// <summary>Stretched, except that a node of fixed size is centred, and so is a row's child from top to bottom.</summary>
    Auto,
    Start,
    Center,
    End,
    Stretch,
}

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}

/// <summary>What a node asks of the layout, in canvas units. Set through the methods of <see cref="Declare"/>.</summary>
public sealed record Box
{
    public static readonly Box Default = new();

    public float? Width { get; init; }

    public float? Height { get; init; }

    public float MinHeight { get; init; }

    public float MaxHeight { get; init; } = float.PositiveInfinity;

    /// <summary>Width over height, for a node whose height follows the width it is given.</summary>
    public float? Aspect { get; init; }

    /// <summary>The node's share of the room that is left in a row or column.</summary>
    public float Grow { get; init; }

    public Align X { get; init; }

    public Align Y { get; init; }

    /// <summary>Placed over the whole parent, as in a stack, without taking any room.</summary>
    public bool Floats { get; init; }

    public Edges Margin { get; init; }

    public Edges Padding { get; init; }

    public Flow Flow { get; init; }

    public float Gap { get; init; }

    public int Columns { get; init; } = 1;

    /// <summary>Where the children of a row or column gather when none grows; Stretch spreads them.</summary>
    public Align Justify { get; init; }
}
