/*
 * Show puts a hero's figure in the slot and Clear empties it; both end in SetUsed, which keeps the
 * flag, disc, light and remove button in step. SquadPopup calls them, and reads isUsed to count
 * the squad and to find a free slot.
 */
namespace Vantrel.MenuScripts;

/// <summary>One of the squad's four places: a disc, and the hero who stands on it. Its first child holds him.</summary>
public sealed class SlotSoldierPreCampaign : Component
{
    private const float HeroScale = 0.9f;
    private const float BerserkScale = 1.5f;
    private const float BerserkLift = 15;

    public required Sprite circleOnSprite, circleOffSprite;
    public bool isUsed;

    private SceneNode Holder => Node.GetChild(0);

    private ButtonWidget BtnRemove => Node.FindDeepChilds<ButtonWidget>("RemoveBtn");

    public void Show(int heroId, Callback remove)
    {
        // This adds a figure without removing an earlier one, so an occupied slot has to be
        // cleared first.
        var figure = HeroPreview.Show(heroId, Holder).Ui;
        var (scale, lift) = heroId == (int)Config.HeroSkin.Berserk ? (BerserkScale, BerserkLift) : (HeroScale, 0);
        (figure.LocalScale, figure.AnchoredPosition) = (new Vector3(scale, scale, 1), new Vector2(0, lift));
        BtnRemove.SetAction(remove);
        SetUsed(true);
    }

    public void Clear()
    {
        Holder.DestroyChildren();
        SetUsed(false);
    }

    private void SetUsed(bool used)
    {
        isUsed = used;
        Require<ImageWidget>().Sprite = used ? circleOnSprite : circleOffSprite;
        Node.FindDeepChilds("Light").SetActive(used);
        BtnRemove.SetActive(used);
    }
}
