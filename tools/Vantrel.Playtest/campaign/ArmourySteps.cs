/*
 * Changes weapons and fuses spares by pressing the same buttons as a player. ShowHero, ShowWeapons
 * and Equip build on one another, each first bringing up the panel it needs and pressing nothing
 * if that panel already shows the right hero. FuseSpares asks ThreeOfAKind what to fuse and hands
 * the three to Fuse, which relies on their order and on a spare being left over for a hero whose
 * weapon is taken.
 */
namespace Vantrel.Playtest;

/// <summary>Working the hero, weapon and fusion panels.</summary>
internal static class ArmourySteps
{
    private const int WeaponsInAFusion = 3;

    private static GameManager Profile => GameManager.Instance;

    extension(GameDriver game)
    {
        public SidePanelHeroes ShowHero(int idHero)
        {
            var panel = PanelOf<SidePanelHeroes>(MenuDefination.SidePanelKey.HEROES);
            // Whatever side panel is open is backed out of, one press a turn; with none open, the
            // barracks button leads to the heroes.
            while (!panel.IsLive)
            {
                var open = Scenes.FindAll<BaseSidePanel>().FirstOrDefault();
                game.Press(open?.BtnBack ?? HomeManager.Instance.PanelBarrack.BtnHeroes);
            }

            if (panel.currentIdHero != idHero)
            {
                game.Press(panel.GetUIHero(idHero).Button);
            }

            return panel;
        }

        public SidePanelWeapons ShowWeapons(int idHero)
        {
            var panel = PanelOf<SidePanelWeapons>(MenuDefination.SidePanelKey.WEAPONS);
            if (!panel.IsLive || panel.currentIdHero != idHero)
            {
                game.Press(game.ShowHero(idHero).BtnWeapon);
            }

            return panel;
        }

        public GameDriver Equip(int idHero, Weapon weapon)
        {
            // The cards are dealt anew only when the panel is opened, so one that was just put away has none yet.
            game.ShowHero(idHero);
            var panel = game.ShowWeapons(idHero);
            return game.PressCard(panel, weapon).Press(panel.BtnEquip);
        }

        /// <summary>Fuses every three of a kind, for the families that have a hero.</summary>
        public GameDriver FuseSpares()
        {
            foreach (var family in WeaponFamily.All.Where(family => Profile.ListHero[family.Id].isHave))
            {
                // The stock is searched again after each fusion, since the result may complete
                // another three. The loop ends only because each fusion changes the stock.
                while (ThreeOfAKind(family) is { } three)
                {
                    game.Fuse(family, three);
                }
            }

            return game;
        }

        private void Fuse(WeaponFamily family, Weapon[] three)
        {
            // A weapon in a hero's hands cannot be fused.
            var carrier = three[0].idSoldierUsed;
            if (carrier != Weapon.NoCarrier)
            {
                // ThreeOfAKind offers a carried weapon only where a spare remains, so First has
                // something to find.
                game.Equip(carrier, Profile.DicWeapon[family.Key].Except(three).First());
            }

            var panel = PanelOf<SidePanelFusion>(MenuDefination.SidePanelKey.FUSION);
            if (!panel.IsLive || panel.currentIdHero != family.Id)
            {
                game.Press(game.ShowWeapons(family.Id).FindDeepChilds<ButtonWidget>("FusionBtn"));
            }

            // The cards are pressed in the order of the array, the weapon to keep before the two
            // that are spent.
            Array.ForEach(three, weapon => game.PressCard(panel, weapon));
            game.Press(panel.FindDeepChilds<ButtonWidget>("FusionBtn"));
            if (carrier != Weapon.NoCarrier)
            {
                // The hero gets the kept weapon back, which counts on the fusion leaving that
                // weapon in the stock.
                game.Equip(carrier, three[0]);
            }
        }

        private GameDriver PressCard(FamilyPanel panel, Weapon weapon)
        {
            // The card is looked up afresh on each call, as the panel may deal its cards anew
            // while this waits.
            WeaponCard? Card() => game.FindAll<WeaponCard>(panel).Find(card => card.weapon == weapon);
            return game.WaitUntil(() => Card() is not null, what: $"the card of {weapon.weaponName}").Press(Card()!.Button);
        }
    }

    private static T PanelOf<T>(MenuDefination.SidePanelKey key)
        where T : BaseSidePanel => HomeManager.Instance.SidePanel.GetSidePanel<T>(key);

    /// <summary>The one to keep comes first. A carried one is kept only if another spare can stand in for it meanwhile.</summary>
    private static Weapon[]? ThreeOfAKind(WeaponFamily family)
    {
        var spares = Profile.DicWeapon[family.Key];
        // Three spares are the least that will do: two may be spent, and one must be left for the
        // hero to hold during the fusion.
        var carried = family.Heroes.Where(id => Profile.ListHero[id].isHave && spares.Count >= WeaponsInAFusion)
            .Select(id => Profile.WeaponUsedList[id]);
        // Carried weapons go first, so that one wins a tie in level and is the one kept. From
        // levels 7, 5, 3 and 1 of one kind and rank, 7 is kept and the lowest two, 3 and 1, are
        // spent. A kind with fewer than three to use is passed over.
        return carried.Concat(spares)
            .GroupBy(weapon => (weapon.idWeapon, weapon.idRank))
            .Select(kind => kind.OrderByDescending(weapon => weapon.levelWeapon))
            .Select(kind => (Kept: kind.First(), Spent: kind.Skip(1).Where(weapon => !weapon.IsCarried)))
            .Select(kind => kind.Spent.TakeLast(WeaponsInAFusion - 1).Prepend(kind.Kept).ToArray())
            .FirstOrDefault(three => three.Length == WeaponsInAFusion);
    }
}
