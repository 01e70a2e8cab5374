/*
 * Follows heroes and their weapons through levelling, evolving, equipping and fusing. OpenHeroes
 * loads a profile with chosen spares and opens the heroes panel; from there each test presses its
 * way on to the weapons or the fusion grid. Results are read twice where they must last: from the
 * labels, and from GameManager after Away. Card numbers follow the order in which a panel lists
 * its weapons, with the hero's own at 0, so changing the spares of a test changes which card it
 * presses.
 */
using static Vantrel.Config;

namespace Vantrel.Tests.Home.Panels;

/// <summary>The heroes, weapons and fusion panels, played with a finger and checked again after a restart.</summary>
public sealed class ArmouryTests : IDisposable
{
    private static readonly SavedHero Jackal = new(HeroSkin.Jackal, 1, Slot: 0);
    /// <summary>
    /// The main slot comes first, and SlotLevels reports in this order.
    /// </summary>
    private static readonly string[] Slots = ["BGMainWeapon", "BGWeapon1", "BGWeapon2"];

    private readonly GameDriver game = new();

    private static GameManager Profile => GameManager.Instance;

    /// <summary>
    /// The spares only, in their saved order; weapons that heroes carry are in WeaponUsedList
    /// instead.
    /// </summary>
    private static IEnumerable<(int Id, int Rank, int Level)> Pool =>
        Profile.DicWeapon[HeroSkin.Jackal].Select(weapon => (weapon.idWeapon, weapon.idRank, weapon.levelWeapon));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hero_is_levelled_to_his_cap_and_evolved()
    {
        // Levels 29 and 30 cost 4314 and 4659, and so does the evolution at 30.
        OpenHeroes(new() { Gold = 4314 + 4659, Pieces = 20, Heroes = [Jackal with { Level = 29 }, new(HeroSkin.Bulldog, 1)] });

        // Takes 4314 and leaves 4659. Level 30 is the cap, so the evolution button replaces the
        // upgrade button.
        game.Press("UpgradeBtn");
        Assert.Equal(["30/30", "103", "780", "986"], Read("LevelHeroText", "DamageText", "HPText", "TotalPowerText"));
        Assert.Equal("EVOLUTION(20/15)", game.Read("EvolutionBtn/UpgradeText"));
        Assert.False(game.Sees("UpgradeBtn"));

        // Evolving takes 15 of the 20 pieces and the remaining gold, and lifts the cap to 60. The
        // upgrade pressed after it finds no gold, so the level stays at 30. The other hero's card
        // also reads 5, as the pieces are shared.
        game.Press("EvolutionBtn").Press("UpgradeBtn");
        Assert.Equal(["30/60", "5/30", "5/15", "0"],
            Read("LevelHeroText", "pieceHeroText", "HeroCard[1]/NumPieceText", "TextCoinGame"));
        Assert.Equal(["home/ranks/back1", "home/ranks/frame1"],
            [.. new[] { "BackHeroShow", "Frame" }.Select(image => game.Find<ImageWidget>($"HeroCard[0]/{image}").Sprite!.Path)]);

        game.Away();
        Assert.Equal((30, 1, 5), (Profile.ListHero[0].levelHero, Profile.ListHero[0].idRank, Profile.PieceHero));
    }

    [Theory]
    [InlineData(14, 4659)]
    [InlineData(15, 4658)]
    public void Evolving_takes_both_the_pieces_and_the_gold(int pieces, int gold)
    {
        OpenHeroes(new() { Gold = gold, Pieces = pieces, Heroes = [Jackal with { Level = 30 }] });

        game.Press("EvolutionBtn");

        // Each row is one short of a price, 15 pieces or 4659 gold. Neither may be taken when the
        // other is missing.
        Assert.Equal((0, pieces, gold), (Profile.ListHero[0].idRank, Profile.PieceHero, (int)Profile.Gold));
    }

    [Fact]
    public void Owned_heroes_come_first_and_only_they_can_be_picked()
    {
        var panel = OpenHeroes(new() { Heroes = [Jackal, new(HeroSkin.Bulldog, 7, Weapon: 4), new(HeroSkin.Dust, 61)] });

        // A hero who is not owned has his name under another label, NameHeroTxt.
        Assert.Equal(["Bulldog", "Dust", "Riddle"],
            Read("HeroCard[1]/NameHeroText", "HeroCard[2]/NameHeroText", "HeroCard[3]/NameHeroTxt"));
        // Level 7 has the first frame; level 61, past the caps of 30 and 60, has the third.
        Assert.Equal(["home/ranks/frame0", "home/ranks/frame2"],
            [.. new[] { 1, 2 }.Select(card => game.Find<ImageWidget>($"HeroCard[{card}]/Frame").Sprite!.Path)]);
        Assert.Equal(5, game.FindAll("InactiveHero").Count);
        Assert.Same(panel.GetUIHero(3).Button, panel.GetHeroRiddle());

        // The second press is on a hero who is not owned, so Bulldog must stay on show.
        game.Press("HeroCard[1]").Press("HeroCard[3]");

        var figure = Assert.Single(game.Find("Skeleton").GetComponentsInChildren<SkeletonView>());
        // Weapon ids count from zero and the pictures from one: id 4 is Gun5.
        Assert.Equal(("7/30", "Idle2", "weapons/heavy/Gun5"),
            (game.Read("LevelHeroText"), figure.Animation, figure.GetAttachment("Gun1")?.Path));
    }

    [Fact]
    public void A_weapon_is_equipped_upgraded_and_swapped_with_a_sibling()
    {
        OpenHeroes(new() { Gold = 500, Heroes = [Jackal, new(HeroSkin.Magma, 1, Weapon: 7)] }, Spare(2), Spare(1));
        game.Press("btnWeapon");
        // Four cards: Jackal's weapon, Magma's, then the spares with ids 2 and 1. The first two
        // are in use.
        Assert.Equal((2, 8), (game.FindAll("ImgCharUsed").Count, game.FindAll("DontHaveWeapon").Count));

        // Equips the spare with id 1. The first upgrade takes all 500 gold, and the second, at
        // 540, is refused.
        game.Press("WeaponCard[3]").Press("EquipBtn").Press("UpgradeBtn").Press("UpgradeBtn");
        Assert.Equal(["2", "30%", "540", "0"],
            Read("LevelLeftText", "LeftPanel/Damage/txtValue", "UpdateRequireCoinText", "TextCoinGame"));
        Assert.False(game.Sees("WeaponCard[0]/ImgCharUsed"));

        // This card is Magma's weapon. Taking it hands her the one Jackal held, so both badges
        // change places and nobody is left unarmed.
        game.Press("WeaponCard[1]").Press("EquipBtn");
        Assert.Equal("heroes/magma/badge", game.Find<ImageWidget>("WeaponCard[3]/ImgCharUsed").Sprite?.Path);
        Assert.Equal("heroes/jackal/badge", game.Find<ImageWidget>("WeaponCard[1]/ImgCharUsed").Sprite?.Path);
        Assert.Equal("weapons/machine/Gun8", game.Press("btnBack").Find<SkeletonView>("Skeleton").GetAttachment("Gun1")?.Path);

        game.Away();
        var (jackals, magmas) = (Profile.WeaponUsedList[0], Profile.WeaponUsedList[4]);
        Assert.Equal((7, 1, 2), (jackals.idWeapon, magmas.idWeapon, magmas.levelWeapon));
        // Jackal's first weapon, id 0, went back to the spares when he equipped another.
        Assert.Equal([(2, 0, 1), (0, 0, 1)], Pool);
        Assert.Empty(game.Phone.Preferences.BadKeys);
    }

    [Fact]
    public void A_weapon_stops_at_its_level_cap()
    {
        OpenHeroes(new() { Gold = 1e6, Heroes = [Jackal with { WeaponLevel = 29 }] });

        // The first press reaches 30 and the second must do nothing, though there is gold to
        // spare.
        game.Press("btnWeapon").Press("UpgradeBtn").Press("UpgradeBtn");

        Assert.Equal(["30", "MAX LEVEL 30"], Read("LevelLeftText", "LeftPanel/MaxLevel"));
        Assert.False(game.Find<ButtonWidget>("UpgradeBtn").Interactable);
    }

    [Fact]
    public void Three_equal_spares_fuse_into_the_first_that_was_picked()
    {
        OpenHeroes(SavedProfile.Bare,
            Spare(0, level: 2), Spare(0, level: 9), Spare(0, rank: 1), Spare(3), Spare(0, level: 4), Spare(0));
        game.Press("btnWeapon").Press("FusionBtn");

        // The hero's own weapon, the same card again, another rank and another kind are all refused.
        Pick(0, 2, 2, 3, 4, 1);
        // Only cards 2 and 1 were accepted, and two weapons are not enough to fuse.
        game.Press("FusionBtn");
        Assert.Equal(["9", "2"], SlotLevels());

        // Card 5 takes the last slot and card 6 finds none free. Removing the second weapon then
        // leaves levels 9 and 4.
        Pick(5, 6);
        game.Press("BGWeapon1/BtnRemove");
        Assert.Equal(["9", "4"], SlotLevels());

        Pick(1);
        game.Press("FusionBtn");
        Assert.Empty(SlotLevels());
        // The result keeps the level of the first pick, 9, and gains a star. It is card 1, right
        // behind the hero's own.
        Assert.Equal(("9", 1), (game.Read("FusionCard[1]/LevelText"), game.FindAll("FusionCard[1]/star").Count));

        game.Away();
        // Six spares less three, plus the fused one, make four.
        Assert.Equal([(0, 1, 9), (0, 1, 1), (3, 0, 1), (0, 0, 1)], Pool);
    }

    // A weapon won from a crate, then looked at in the profile, the armoury and the fusion grid.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(7, 5)]
    public void A_weapon_shows_a_star_for_each_rank_up_to_five_on_every_card(int rank, int stars)
    {
        game.Load(SavedProfile.Bare).Start().OpenRewards()
            .PreloadSingleItem((MenuDefination.RewardKey.WEAPON_CARD, 1)).PresetCardInfo(0, rank, 2).onOpenSingleItem();
        Assert.Equal(stars, Lit(game.Wait(1).Find("RewardWeapon/Stars")));
        Assert.Equal(stars, Lit(game.TapToSummary().Find("GridView/prefabRewardWeapon/Stars")));

        game.TapThroughRewards().Press("btnAvatar").Press("tabWeapons");
        // The profile puts the best weapon first, while the armoury and fusion grid begin with the
        // hero's own, which moves the won one to card 1.
        Assert.Equal(stars, Lit(game.Find("WeaponCard[0]/Stars")));

        game.Press("btnClose").Press("btnHeroes").Press("btnWeapon");
        Assert.Equal(stars, game.FindAll("WeaponCard[1]/star").Count);

        game.Press("FusionBtn");
        Assert.Equal(stars, game.FindAll("FusionCard[1]/star").Count);

        // The row keeps its unlit stars as inactive children, so only active ones are counted.
        static int Lit(SceneObject row) => row.Node.Children.Count(star => star.Owner.IsActive);
    }

    [Fact]
    public void The_slots_are_emptied_by_removing_the_main_weapon_and_by_leaving()
    {
        OpenHeroes(SavedProfile.Bare, Spare(0), Spare(0), Spare(3, level: 5));
        game.Press("btnWeapon").Press("FusionBtn");

        Pick(1, 2);
        // Takes the second weapon out along with the main one. That is why card 3, of another
        // kind, can then be the new main.
        game.Press("BGMainWeapon/BtnRemove");
        Pick(3);
        Assert.Equal(["5"], SlotLevels());

        game.Press("btnBack").Press("FusionBtn");
        Assert.Empty(SlotLevels());
    }

    [Fact]
    public void Three_hundred_weapons_are_dealt_a_few_at_a_time_and_scroll_to_the_last()
    {
        // With the hero's own weapon these make 301 cards, and the only one with id 1 is the last.
        OpenHeroes(SavedProfile.Bare, [.. Enumerable.Repeat(Spare(0), 299), Spare(1)]);

        game.Press("btnWeapon", thenWait: 0.05f);
        // Shortly after opening, a first batch is there but not the whole list.
        Assert.InRange(game.Find<CardGrid>().Cards<WeaponShowScript>().Count(), 12, 60);

        game.Wait(1).Press("WeaponCard[300]").Press("EquipBtn");
        // Zero is the bottom, so reaching the last card scrolled the list all the way down.
        Assert.Equal(0, game.Find<ScrollView>("PanelWeapons").VerticalPosition, 0.001);
        Assert.Equal(1, Profile.WeaponUsedList[0].idWeapon);
    }

    [Fact]
    public void The_tutorials_weapon_is_brought_into_view_however_deep_it_lies()
    {
        OpenHeroes(SavedProfile.Bare, [.. Enumerable.Repeat(Spare(0), 60), Spare(1)]);
        // Asked for without a wait, when the card in question may not have been dealt yet.
        game.Press("btnWeapon", thenWait: 0);

        var button = game.Find<SidePanelWeapons>().GetFocusedWeapon();

        // Being pressable shows that the card was scrolled into view and is not merely present.
        Assert.Contains(button, game.Wait(0.5f).PressableButtons());
        Assert.Equal(1, button!.Require<WeaponShowScript>().weapon!.idWeapon);
    }

    private static Weapon Spare(int id, int rank = 0, int level = 1) =>
        new() { idWeapon = id, idRank = rank, levelWeapon = level };

    /// <summary>
    /// The spares go into the saved data before Start, so the game loads them as it would a real
    /// save.
    /// </summary>
    private SidePanelHeroes OpenHeroes(SavedProfile profile, params Weapon[] spares) =>
        game.Load(profile).SetList("Jackal", spares).Start().Press("btnHeroes").Find<SidePanelHeroes>();

    private string[] Read(params string[] labels) => [.. labels.Select(label => game.Read(label))];

    /// <summary>
    /// A card that is refused is pressed like the others, so the tests can mix both kinds in one
    /// call.
    /// </summary>
    private void Pick(params int[] cards) => Array.ForEach(cards, card => game.Press($"FusionCard[{card}]", thenWait: 0.1f));

    /// <summary>
    /// Empty slots are left out, so the result tells which levels are in but not where a gap is. It
    /// is read from the screen each time it is enumerated.
    /// </summary>
    private IEnumerable<string> SlotLevels() =>
        Slots.Select(slot => $"{slot}/LevelText").Where(game.Sees).Select(game.Read);
}
