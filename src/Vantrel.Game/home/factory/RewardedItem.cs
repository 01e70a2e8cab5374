namespace Vantrel.MenuScripts;

/// <summary>The card of one of the factory's products.</summary>
internal sealed class RewardedItem
{
    private readonly SceneObject root;

    public RewardedItem(SceneObject root, Sprite icon, Sprite border)
    {
        this.root = root;
        root.FindDeepChilds<ImageWidget>("iconReward").Sprite = icon;
        root.FindDeepChilds<ImageWidget>("border").Sprite = border;
        TxtAmount = root.FindDeepChilds<TextWidget>("txtAmount");
    }

    public TextWidget TxtAmount { get; }

    /// <summary>Shows the amount; with none, the card is hidden.</summary>
    public void Show(int amount)
    {
        TxtAmount.Text = ((BigValue)amount).ToString();
        root.SetActive(amount > 0);
    }
}
