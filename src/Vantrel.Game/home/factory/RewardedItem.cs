/*
 * Finds the card's icon, border and amount once, so that PopupFactory can refill it at will; the
 * amount label is public because the reward animation also starts from its position.
 */
namespace Vantrel.MenuScripts;

/// <summary>The card of one of the factory's products.</summary>
internal sealed class RewardedItem(SceneObject root)
{
    private readonly ImageWidget imgIcon = root.FindDeepChilds<ImageWidget>("iconReward");
    private readonly ImageWidget imgBorder = root.FindDeepChilds<ImageWidget>("border");

    public TextWidget TxtAmount { get; } = root.FindDeepChilds<TextWidget>("txtAmount");

    public void SetActive(bool isShown) => root.SetActive(isShown);

    public void SetIcon(Sprite icon) => imgIcon.Sprite = icon;

    public void SetBorder(Sprite border) => imgBorder.Sprite = border;
}
