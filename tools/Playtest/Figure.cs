using System.Globalization;

namespace Pellory.Playtesting;

/// <summary>One line of <c>bench</c>: what was measured, and the most that it may be.</summary>
/// <param name="Format">How the value is written, as for <see cref="double.ToString(string)"/>.</param>
/// <param name="Remark">Follows the limit; for a figure that could not be measured, it says why.</param>
internal sealed record Figure(string Name, double Value, double Limit, string Format = "0.0", string Remark = "")
{
    public bool IsMeasured => !double.IsNaN(Value);

    public static Figure Skipped(string name, double limit, string why) => new(name, double.NaN, limit, Remark: why);

    public override string ToString()
    {
        string value = IsMeasured ? Value.ToString(Format, CultureInfo.InvariantCulture) : "skipped";
        string remark = Remark == "" ? "" : (IsMeasured ? ", " : ": ") + Remark;
        return string.Create(CultureInfo.InvariantCulture, $"{Name}: {value} (limit {Limit}){remark}");
    }
}
