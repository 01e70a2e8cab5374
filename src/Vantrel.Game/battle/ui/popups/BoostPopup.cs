namespace Vantrel;

/// <summary>Offers a boost once a campaign level has been passed; until then it only says which.</summary>
public abstract class BoostPopup(string offerName, int levelToPass) : RewardedPopup(offerName)
{
    private static readonly Vector2 OfferSize = new(800, 800);
    private static readonly Vector2 LockedSize = new(800, 650);

    public required SceneObject TextDetail, TextRequire;

    protected override void OnActivate()
    {
        var isAvailable = Profile.level > levelToPass;
        this.Ui.Size = isAvailable ? OfferSize : LockedSize;
        btnWatch.SetActive(isAvailable);
        TextDetail.SetActive(isAvailable);
        TextRequire.SetActive(!isAvailable);
    }

    protected override void OnRewardEarned()
    {
        Close();
        StartBoost();
    }

    protected abstract void StartBoost();
}

/// <summary>Doubles the battle's speed for a while.</summary>
public sealed class PopupX2Speed() : BoostPopup("X2 Speed", LevelToPass)
{
    public const int LevelToPass = 30;

    protected override void StartBoost() => Hud.StartX2Speed();
}

/// <summary>Taps the field by itself for a while.</summary>
public sealed class PopupAutoTap() : BoostPopup("Auto tap", LevelToPass)
{
    public const int LevelToPass = 15;

    protected override void StartBoost() => Hud.StartAutoTap();
}
