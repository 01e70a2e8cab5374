/*
 * On opening, prices the next twenty kilometres and lets the player watch only if the best
 * distance covers them; the reward then pays that sum and skips the run ahead.
 */
namespace Vantrel;

/// <summary>Skips twenty kilometres that the player has come through before, and pays their lids.</summary>
public sealed class PopupSkip() : RewardedPopup("Skip level")
{
    public const int Kilometres = 20;
    private const float LidGrowth = 1.3f;

    public required TextWidget tmpLid, tmpScore;

    private BigValue lid;

    private static int Furthest => Prefs.GetInt(Config.FURTHEST, 0);

    /// <summary>
    /// With a best of 50, kilometre 30 is still offered and 31 is not, so a skip can end on the
    /// best but not beyond it.
    /// </summary>
    public static bool IsOffered(int kilometre) => kilometre <= Furthest - Kilometres;

    protected override void OnActivate()
    {
        var kilometre = Prefs.GetInt(Config.KILOMETRE, 0);
        var isOffered = btnWatch.Interactable = IsOffered(kilometre);
        lid = isOffered ? ControlSurvival.SumGoldLevel(kilometre, kilometre + Kilometres, Profile.goldEnemy, LidGrowth) : 0;
        tmpLid.Text = BigValue.Floor(lid).ToString();
        tmpScore.Text = $"your km can't cross best score : {Furthest}";
    }

    protected override void OnRewardEarned()
    {
        Profile.Lid = Profile.lid + lid;
        Close();
        ControlSurvival.Instance.SkipLevel();
    }
}
