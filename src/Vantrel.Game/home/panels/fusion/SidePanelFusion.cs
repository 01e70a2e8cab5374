/*
 * Collects three matching weapon cards and merges them into the first. OnActivate clears the grid
 * and deals the family's weapons; a click on a card adds it to picked, and a slot's button takes
 * it out again. Each change ends in Redraw, which refreshes the slots, the dealt cards and the
 * fusion button. The order of picked matters, since its first card sets the weapon and rank the
 * others must match.
 */
namespace Vantrel.MenuScripts;

/// <summary>Where three spare weapons of one kind and rank become one of the next rank, at the first one's level.</summary>
public sealed class SidePanelFusion : FamilyPanel
{
    private static readonly string[] SlotNames = ["BGMainWeapon", "BGWeapon1", "BGWeapon2"];

    /// <summary>The cards in the slots, the main one first.</summary>
    private readonly List<WeaponFusion> picked = [];
    private WeaponFusionAttribute[] slotWeapon = [];
    private TextWidget txtNameWeaponFusion = null!;
    private ButtonWidget btnFusion = null!;

    private Weapon? Main => picked.FirstOrDefault()?.weapon;

    private bool IsReady => picked.Count == SlotNames.Length;

    public override void BackOnClicked() => GoTo(MenuDefination.SidePanelKey.WEAPONS);

    public void ClearFusionWeapon()
    {
        // With the grid cleared first, Redraw meets no dealt cards and only empties the slots,
        // name and button.
        Grid.Clear();
        picked.Clear();
        Redraw();
    }

    /// <summary>
    /// Cards arrive over several frames, so each is judged as it is dealt: one that comes after a
    /// pick must already match the main weapon.
    /// </summary>
    public void CreateFusionWeapon() => Grid.Deal<WeaponFusion, Weapon>(Weapons, (card, weapon) =>
    {
        card.SetUpWeaponFusion(weapon, SetWeaponFusion);
        Offer(card);
    });

    /// <summary>Gives a slot's weapon back. The other two were picked to match the main one, so they leave with it.</summary>
    public void ResetSlot(int idSlot)
    {
        if (idSlot < picked.Count)
        {
            // Removing slot 0 empties the list; removing slot 1 of three moves the last card up
            // into its place.
            picked.RemoveRange(idSlot, idSlot == 0 ? picked.Count : 1);
            Redraw();
        }
    }

    public void SetWeaponFusion(WeaponFusion card)
    {
        if (!IsReady)
        {
            picked.Add(card);
            Redraw();
        }
    }

    public void FusionButton()
    {
        if (!IsReady)
        {
            return;
        }

        var fused = picked[0];
        fused.weapon!.SetIdRankWeapon(1);
        fused.Redraw();
        foreach (var spent in picked.Skip(1))
        {
            // Must come before OffWeapon, which sets the card's weapon to null. MoveToEnd then
            // deals any cards still waiting and puts the emptied one last, so no gap stays among
            // the weapons.
            Pool.Remove(spent.weapon!);
            spent.OffWeapon();
            Grid.MoveToEnd(spent);
        }

        Profile.SaveJsonDataWeapon(Profile.DicWeapon);
        picked.Clear();
        // Redraw takes the frame off every card, so the fused card can only be selected after it.
        Redraw();
        Grid.Reveal(fused);
        Grid.Select(fused);
        fused.Cheer();
        this.FindDeepChilds<ClipPlayer>("Burst").Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var top = this.FindDeepChilds("TopUpdate");
        slotWeapon = [.. SlotNames.Select((name, slot) =>
            new WeaponFusionAttribute(top.FindDeepChilds(name), () => ResetSlot(slot)))];
        txtNameWeaponFusion = top.FindDeepChilds<TextWidget>(SlotNames[0], "NameWeaponText");
        btnFusion = top.FindDeepChilds<ButtonWidget>("FusionBtn");
        btnFusion.SetAction(FusionButton);
    }

    protected override void OnActivate()
    {
        ClearFusionWeapon();
        CreateFusionWeapon();
    }

    private void Redraw()
    {
        foreach (var (index, slot) in slotWeapon.Index())
        {
            slot.Show(picked.ElementAtOrDefault(index)?.weapon);
        }

        foreach (var card in Grid.Cards<WeaponFusion>())
        {
            Offer(card);
        }

        Grid.Select(null);
        txtNameWeaponFusion.Text = Main?.weaponName ?? "";
        btnFusion.Interactable = IsReady;
    }

    private void Offer(WeaponFusion card) => card.Offer(!picked.Contains(card) && MatchesMain(card.weapon));

    /// <summary>
    /// Without a main weapon everything matches, and WeaponFusion.Offer still turns away carried
    /// weapons and empty cards. Once there is one, an empty card fails here, as its missing id
    /// equals no weapon's.
    /// </summary>
    private bool MatchesMain(Weapon? weapon) =>
        Main is null || (weapon?.idWeapon == Main.idWeapon && weapon.idRank == Main.idRank);
}
