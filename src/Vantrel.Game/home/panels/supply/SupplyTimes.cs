using System.Globalization;

namespace Vantrel.MenuScripts;

/// <summary>A supply crate's times, as the rack and its popup both tell them.</summary>
internal static class SupplyTimes
{
    public static string ClockText(double seconds) => $@"{TimeSpan.FromSeconds(seconds):hh\:mm\:ss}";

    extension(SupplyCrateData crate)
    {
        /// <summary>Whole seconds, negative once the time has passed. An unreadable end counts as reached.</summary>
        public double SecondsLeft =>
            TimerHelper.TryParse(crate.dateTime, out var end) ? Math.Round((end - Time.Now).TotalSeconds) : 0;

        public string HoursText => string.Create(CultureInfo.InvariantCulture, $"{crate.duration / TimeSpan.SecondsPerHour}H");
    }
}
