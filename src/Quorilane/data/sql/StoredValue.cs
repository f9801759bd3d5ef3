using System.Globalization;

namespace Quorilane;

/// <summary>
/// Reads one stored value as a number or a text and tells what is wrong with it, in the player's words, when it cannot be one
/// that the game holds. The stores give numbers of many types, and a column that an operator changed gives texts.
/// </summary>
public static class StoredValue
{
    /// <summary>
    /// A whole number within <paramref name="min"/> and <paramref name="max"/>, or a problem. <c>Held</c> tells that the value lay
    /// beyond them and was held to its domain's rule.
    /// </summary>
    public static (long Value, string? Problem, bool Held) Whole(object value, long min, long max, ColumnDomain domain)
    {
        if (!TryWhole(value, out var number, out var problem))
            return (0, problem, false);
        if (number > max && domain.HeldAt is { } held)
            return (held, null, true);
        if (number < min || number > max)
            return (0, "超出了游戏能存的范围", false);
        if (domain.Min is { } least && number < least)
            return (0, least == 0 ? "是负数" : $"小于 {least}", false);
        if (domain.Max is { } most && number > most)
            return (0, $"大于 {most}", false);
        return ((long)number, null, false);
    }

    /// <summary>A finite number within the domain, or a problem.</summary>
    public static (double Value, string? Problem) Real(object value, ColumnDomain domain)
    {
        double number;
        switch (value)
        {
            case double or float or decimal or long or int or short or sbyte or byte or ushort or uint or ulong:
                number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                break;
            case string text when double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out number):
                break;
            default:
                return (0, "不是数字");
        }
        if (!double.IsFinite(number))
            return (0, "不是有限的数");
        if (domain.Min is { } min && number < min)
            return (0, min == 0 ? "是负数" : $"小于 {min}");
        if (domain.Max is { } most && number > most)
            return (0, $"大于 {most}");
        return (number, null);
    }

    /// <summary>
    /// An amount of money to the nearest tenth, or a problem. <c>Rounded</c> tells that the stored number was not a tenth, as an older
    /// game's sums left it (550.3999999999997), and was read as the nearest one.
    /// </summary>
    public static (Tenths Value, string? Problem, bool Rounded) Tenths(object value, ColumnDomain domain)
    {
        var (number, problem) = Real(value, ColumnDomain.Any);
        if (problem != null)
            return (default, problem, false);
        Tenths amount;
        try
        {
            amount = Quorilane.Tenths.Nearest(number);
        }
        catch (OverflowException)
        {
            return (default, "超出了游戏能存的范围", false);
        }
        // The domain is asked of the amount read: a sum that lies a hair below 0 is 0.
        if (domain.Min is { } min && amount < min)
            return (default, min == 0 ? "是负数" : $"小于 {min}", false);
        if (domain.Max is { } most && amount > most)
            return (default, $"大于 {most}", false);
        return (amount, null, double.Parse(amount.ToString(), CultureInfo.InvariantCulture) != number);
    }

    /// <summary>The problem of a text under its domain, if it has one.</summary>
    public static string? TextProblem(string text, ColumnDomain domain) =>
        domain.IsTime && text != "" && !StoredTime.TryParse(text, out _) ? "不是时间（应为 yyyy-MM-dd HH:mm:ss 或 yyyy-MM-dd）"
        : domain.MaxLength is { } most && InputField.Characters(text) > most ? $"长于 {most} 个字"
        : domain.Names is { } names && !names.Contains(text) ? "不是游戏里有的名字"
        : null;

    static bool TryWhole(object value, out Int128 number, out string? problem)
    {
        (number, problem) = (0, null);
        switch (value)
        {
            case long or int or short or sbyte or byte or ushort or uint:
                number = Convert.ToInt64(value, CultureInfo.InvariantCulture);
                return true;
            case ulong big:
                number = big;
                return true;
            case bool flag:
                number = flag ? 1 : 0;
                return true;
            case decimal exact when exact == decimal.Truncate(exact):
                number = (Int128)exact;
                return true;
            case double or float:
                var real = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                if (!double.IsFinite(real))
                    problem = "不是有限的数";
                else if (real != Math.Truncate(real))
                    problem = "不是整数";
                else if (Math.Abs(real) >= 1e30)
                    problem = "超出了游戏能存的范围";
                else
                    number = (Int128)real;
                return problem == null;
            case string text:
                if (Int128.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number))
                    return true;
                // "3.5", "1e3" and "Infinity" are numbers, if not whole ones.
                if (double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed))
                    return TryWhole(parsed, out number, out problem);
                problem = "不是数字";
                return false;
            default:
                problem = value is decimal ? "不是整数" : "不是数字";
                return false;
        }
    }
}
