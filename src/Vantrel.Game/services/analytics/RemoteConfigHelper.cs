using System.Globalization;

namespace Korvex.Firebase;

/// <summary>The remotely configured keys and their typed reads. A value that cannot be read is 0, false or empty.</summary>
public static class RemoteConfigHelper
{
    public const string MULTIPLY_GOLD = "multiply_gold";
    public const string MULTIPLY_HEALTH_CAMPAIGN = "multiply_health_campaign";
    public const string MULTIPLY_HEALTH_SURVIVAL = "multiply_health_survival";
    public const double DefaultMultiplier = 1.08;

    public static void SetDefaultValues()
    {
        string[] keys = [MULTIPLY_GOLD, MULTIPLY_HEALTH_CAMPAIGN, MULTIPLY_HEALTH_SURVIVAL];
        var text = DefaultMultiplier.ToString(CultureInfo.InvariantCulture);
        Device.RemoteConfig.SetDefaults(keys.ToDictionary(key => key, _ => text));
    }

    public static string GetValue(string key) => Device.RemoteConfig.GetValue(key);

    public static string GetString(string key) => GetValue(key);

    /// <exception cref="OverflowException">The value is an integer too large for 32 bits.</exception>
    public static int GetInt(string key) => long.TryParse(GetValue(key), out var value) ? checked((int)value) : 0;

    // Without thousands separators, or "1,08" would read as 108.
    public static double GetDouble(string key) =>
        double.TryParse(GetValue(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float GetFloat(string key) => (float)GetDouble(key);

    public static bool GetBool(string key) => bool.TryParse(GetValue(key), out var value) && value;

    public static BigValue GetMultiplyGold() => GetMultiplier(MULTIPLY_GOLD);

    public static float GetMultiplyHealthCampaign() => (float)GetMultiplier(MULTIPLY_HEALTH_CAMPAIGN);

    public static float GetMultiplyHealthSurvival() => (float)GetMultiplier(MULTIPLY_HEALTH_SURVIVAL);

    // Every price and every enemy is a power of these, so a 0 or an infinity would ruin the game.
    private static double GetMultiplier(string key)
    {
        var value = GetDouble(key);
        return (float)value is > 0f and < float.PositiveInfinity ? value : DefaultMultiplier;
    }
}
