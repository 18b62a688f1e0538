using System.Globalization;

namespace Brewhaven.Save;

/// <summary>How numbers are written inside stored keys: plain decimal, the same on every machine.</summary>
internal static class KeyText
{
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
