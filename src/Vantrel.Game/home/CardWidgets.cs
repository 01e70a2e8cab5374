namespace Vantrel.MenuScripts;

/// <summary>Fills in the widgets of a card by their names.</summary>
internal static class CardWidgets
{
    extension(SceneNode card)
    {
        public void Write(string label, string text) => card.FindDeepChilds<TextWidget>(label).Text = text;

        public void Paint(string image, Sprite? sprite) => card.FindDeepChilds<ImageWidget>(image).Sprite = sprite;

        public void Switch(string child, bool isShown) => card.FindDeepChilds(child).Owner.SetActive(isShown);

        /// <summary>The card's own image is its back.</summary>
        public void Frame(RankPrototype look)
        {
            card.Require<ImageWidget>().Sprite = look.Background;
            card.Paint("Border", look.Border);
        }

        /// <summary>A weapon's name, level, picture and stars, which its cards of all sizes have.</summary>
        public void ShowWeapon(Weapon weapon)
        {
            card.Write("txtName", weapon.weaponName);
            card.Write("txtLevel", $"{weapon.levelWeapon}");
            card.Paint("imgShadow", weapon.weaponSprite);
            card.Paint("imgWeapon", weapon.weaponSprite);
            // As many stars as ranks, up to the five that the row holds.
            foreach (var star in card.FindDeepChilds("Stars").Children)
            {
                star.Owner.SetActive(star.SiblingIndex < weapon.idRank);
            }
        }
    }
}
