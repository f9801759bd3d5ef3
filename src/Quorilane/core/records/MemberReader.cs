/*
 * Splits the line once and moves a cursor through the parts, so members must be read in the order
 * in which they were written.
 */
using System.Globalization;

namespace Quorilane;

/// <summary>Hands out the members of a record's one-line form, in order.</summary>
public sealed class MemberReader(string line)
{
    readonly string[] members = line.Split(',');
    int next;

    public string Text() => next < members.Length ? members[next++] : throw Unreadable($"it ends after {members.Length} members");

    /// <summary>
    /// Text has already advanced the cursor, so the message counts members from 1.
    /// </summary>
    public int Int() =>
        int.TryParse(Text(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw Unreadable($"member {next} is not a number");

    FormatException Unreadable(string reason) => new($"The stored record \"{line}\" is unreadable: {reason}.");
}
