namespace Vantrel.Platform;

/// <summary>A full-screen ad: one of its posters, the close button and, when there is a reward, the countdown to it.</summary>
public sealed class FullScreenAdView : StandInView<LocalFullScreenAd>
{
    public const string CloseButtonName = "btnCloseAd";

    private static readonly string[] Countdown = ["Reward earned!", "Reward in 1", "Reward in 2", "Reward in 3"];

    /// <summary>Its children are the posters, which take turns.</summary>
    public required SceneNode posters;
    public required ButtonWidget btnClose;
    public required TextWidget txtStatus;
    public required SliderWidget sldReward;

    protected override void OnPresent()
    {
        for (var i = 0; i < posters.ChildCount; i++)
        {
            posters.GetChild(i).Owner.SetActive(i == Subject.Number % posters.ChildCount);
        }

        btnClose.Clicked += Subject.Close;
        sldReward.Owner.SetActive(Subject.IsRewarded);
        OnFrame();
    }

    protected override void OnFrame()
    {
        sldReward.Value = 1 - Subject.SecondsToReward / LocalFullScreenAd.RewardSeconds;
        txtStatus.Text = Subject.IsRewarded ? Countdown[(int)MathF.Ceiling(Subject.SecondsToReward)] : "You can close this ad.";
    }
}
