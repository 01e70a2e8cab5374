namespace Vantrel.MenuScripts;

/// <summary>A card of the fusion panel, dimmed while it cannot be picked.</summary>
public sealed class WeaponFusion : WeaponCard
{
    private SceneNode blur = null!;

    public override void Loading()
    {
        base.Loading();
        blur = this.FindDeepChilds("Blur");
    }

    public void SetUpWeaponFusion(Weapon? shown, Callback<WeaponFusion> onPicked)
    {
        Show(shown);
        Button.SetAction(() => onPicked(this));
    }

    /// <summary>A weapon that a hero carries is never offered.</summary>
    public void Offer(bool fits)
    {
        Button.Interactable = fits && weapon is { IsCarried: false };
        blur.SetActive(!Button.Interactable);
    }
}
