using System.Globalization;

namespace VodoRizi.Runtime;

public static partial class Utility
{
    /// <summary>The short texts of amounts and durations that the player reads.</summary>
    public static class Common
    {
        private const int LongestAmount = 5;
        private const string Thousand = "1000";

        private static readonly (decimal Ratio, string Suffix)[] s_Units =
            [(1e21m, "S"), (1e18m, "Qs"), (1e15m, "Q"), (1e12m, "T"), (1e9m, "B"), (1e6m, "M"), (1e3m, "K")];

        /// <summary>An amount with at most two decimals and a suffix: 1,234 is 1.23K.</summary>
        public static string FormatNumber(double number) =>
            Shorten(ratio => number >= (double)ratio, ratio => GetNumber(number, (double)ratio), GetNumber(number, 1));

        /// <summary>An exact amount in about five characters and a suffix: 12,345,678 is 12.34M.</summary>
        public static string FormatNumber(decimal number) =>
            Shorten(ratio => number >= ratio, ratio => GetNumber(number, ratio),
                number.ToString("0.############################", CultureInfo.InvariantCulture));

        /// <summary>The quotient of the largest unit that the amount reaches, with its suffix, or the plain text below them.
        /// </summary>
        /// <remarks>What rounds up to a thousand of a unit is one of the next: 999,999,999,999 reads 1T, not 1000B.</remarks>
        private static string Shorten(Func<decimal, bool> reaches, Func<decimal, string> quotient, string plain)
        {
            var reached = Array.FindIndex(s_Units, unit => reaches(unit.Ratio));
            var text = reached < 0 ? plain : quotient(s_Units[reached].Ratio);
            var unit = reached < 0 ? s_Units.Length : reached;
            if (text == Thousand && unit > 0)
                return quotient(s_Units[unit - 1].Ratio) + s_Units[unit - 1].Suffix;

            return reached < 0 ? text : text + s_Units[reached].Suffix;
        }

        public static string GetNumber(double number, double ratio)
        {
            var text = (number / ratio).ToString("0.##", CultureInfo.InvariantCulture);
            return text == "-0" ? "0" : text;
        }

        public static string GetNumber(decimal number, decimal ratio)
        {
            var text = (number / ratio).ToString("0.###", CultureInfo.InvariantCulture);
            var point = text.IndexOf('.');
            if (point < 0 || text.Length <= LongestAmount)
                return text;

            // Only decimals are cut: without a whole digit the amount would read ten times too small.
            return text[..(point >= LongestAmount - 1 ? point : LongestAmount)];
        }

        public static string FormatTime(uint seconds) => FormatTime((long)seconds);

        public static string FormatTime(int seconds) => FormatTime((long)seconds);

        /// <summary>The name of a currency's sprite; empty for what has none.</summary>
        public static string GetBuyMoneyIcon(EMoneyType moneyType) => moneyType switch
        {
            EMoneyType.Coin => "ui-tubiao-qiyou1",
            EMoneyType.Diamond => "ui-tubiao-zuanshi1",
            _ => "",
        };

        public static bool IsJson(string? text) => text is ['{', .., '}'] or ['[', .., ']'];

        private static string FormatTime(long seconds) =>
            TextAPI.Format("{0:00}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);
    }
}
