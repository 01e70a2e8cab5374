namespace Vantrel;

/// <summary>One icon of a <see cref="CreatesItemOpen"/>.</summary>
public sealed class RewardInCrate : Component
{
    public void SetUpReward(Sprite sprite) => Node.FindDeepChilds<ImageWidget>("ImgReward").Sprite = sprite;
}
