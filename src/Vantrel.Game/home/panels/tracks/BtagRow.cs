/*
 * Wraps one copied step prefab, finding its parts once and switching it between available and
 * claimed. The panel calls SetReward before SetClaimed, because the tint goes to the views that
 * are under the reward node at that moment.
 */
namespace Vantrel.MenuScripts;

/// <summary>The widgets of one step of the B-tag track.</summary>
internal sealed class BtagRow
{
    private static readonly Color Spent = new(0.5f, 0.5f, 0.5f);

    private readonly SceneNode reward;

    public BtagRow(UiNode node, int requireBtag)
    {
        Node = node;
        reward = node.FindDeepChilds("Reward");
        BtnClaim = node.FindDeepChilds<ButtonWidget>("btnClaim");
        node.FindDeepChilds<TextWidget>("txtTargetBtag").SetText(requireBtag);
    }

    public UiNode Node { get; }

    public ButtonWidget BtnClaim { get; }

    public ImageWidget Background => Node.Require<ImageWidget>();

    public void SetReward(SceneObject icon, int amount) =>
        icon.Copy(reward).Node.FindDeepChilds<TextWidget>("txtAmount").Text = $"{amount:N0}";

    public void SetClaimed(bool isClaimed)
    {
        // Gathered anew on each call, so the icon that SetReward copied in is tinted too. The
        // background lies outside the reward node and is appended.
        foreach (var view in reward.Owner.GetComponentsInChildren<View>().Append(Background))
        {
            view.Color = isClaimed ? Spent : Color.White;
        }

        Node.FindDeepChilds("imgClaimed").SetActive(isClaimed);
    }

    /// <summary>The words "txtClaim" are on the button, and come and go with it.</summary>
    public void SetAvailable(bool isAvailable) => BtnClaim.SetActive(isAvailable);
}
