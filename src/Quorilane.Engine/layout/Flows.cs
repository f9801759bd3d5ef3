namespace Quorilane.Engine;

/// <summary>The containers of a layout. One without a name does not appear in paths.</summary>
public static class Flows
{
    const float DefaultGap = 16;

    public static Node Row(params IEnumerable<Node> children) => Row("", children);

    public static Node Row(string name, params IEnumerable<Node> children) => new Node(name, children).Flowing(Flow.Row).Gap(DefaultGap);

    public static Node Column(params IEnumerable<Node> children) => Column("", children);

    public static Node Column(string name, params IEnumerable<Node> children) => new Node(name, children).Flowing(Flow.Column).Gap(DefaultGap);

    public static Node Stack(params IEnumerable<Node> children) => Stack("", children);

    public static Node Stack(string name, params IEnumerable<Node> children) => new(name, children);

    public static Node Grid(int columns, params IEnumerable<Node> children) => Grid("", columns, children);

    public static Node Grid(string name, int columns, params IEnumerable<Node> children) => new Node(name, children).Flowing(Flow.Grid, columns).Gap(DefaultGap);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Node Spacer() => new Node().Grow();
}
