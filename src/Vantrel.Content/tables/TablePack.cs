/*
 * Registers the game's tables, levels and picture sets under the keys they are looked up by. Most
 * entries read their file or find their sprites only when their maker runs. The hero, weapon and
 * crate files are parsed during Register, since their row names become keys, so a missing one
 * makes Register itself throw.
 */
namespace Vantrel.Content;

/// <summary>The data tables, the campaign's levels, and the pictures that go with the profile's records.</summary>
public sealed class TablePack : IContentPack
{
    /// <summary>
    /// Indexed by the rank's number, so ranks have to lie between 0 and 4; a rank numbered 5 would
    /// need a sixth colour, or Look would throw.
    /// </summary>
    private static readonly Color[] RankGlows = [Palette.Muted, Palette.Blue, Palette.Violet, Palette.Gold, Palette.Red];

    public void Register(Catalogue catalogue)
    {
        catalogue.Add("Jsons/DataTurrets", () => DataFile.Text("research"));
        catalogue.Add("Jsons/DataEnemies", () => DataFile.Text("enemies"));
        catalogue.Add("Jsons/DataBtag", () => DataFile.Text("btag-track"));
        catalogue.Add("Jsons/DataKmSurvival", () => DataFile.Text("kilometre-track"));
        catalogue.Add(PreloadHome.Path, Icons);
        catalogue.Add(RankPrototype.Path, () => Enum.GetValues<Config.Rank>().Select(Look).ToArray());
        AddRows<HeroTable>(catalogue, "Hero", "heroes", (_, hero) => hero);
        AddRows<WeaponTable>(catalogue, "Weapon", "weapons", (_, weapon) => weapon);
        AddRows<CrateTable>(catalogue, "Crate", "crates", Pictured);
        foreach (var level in Enumerable.Range(1, GameManager.LastLevel))
        {
            // The loop variable is new in each round, so each lambda keeps its own level; level 7
            // reads "007.json".
            catalogue.Add(LevelGame.PathOf(level), () => LevelFile.Load(level));
        }
    }

    /// <summary>
    /// The rows are read once, here; finish runs inside the lambda, on the row already read.
    /// </summary>
    private static void AddRows<T>(Catalogue catalogue, string folder, string file, Func<string, T, object> finish)
    {
        foreach (var (name, row) in DataFile.Read<Dictionary<string, T>>(file))
        {
            catalogue.Add($"{folder}/{name}", () => finish(name, row));
        }
    }

    /// <summary>
    /// A kind "Big" would give "home/crates/big", "bigOpen" and "bigBase": the sprite paths are in
    /// lower case, while the catalogue key keeps the file's spelling. The copy made by "with"
    /// leaves the row that AddRows holds unchanged.
    /// </summary>
    private static CrateTable Pictured(string kind, CrateTable crate)
    {
        var path = $"home/crates/{kind.ToLowerInvariant()}";
        return crate with
        {
            imgTopClose = Sprite.Named(path),
            imgTopOpen = Sprite.Named($"{path}Open"),
            imgBot = Sprite.Named($"{path}Base"),
        };
    }

    private static RankPrototype Look(Config.Rank rank)
    {
        return new RankPrototype($"{rank}", Piece("frame"), Piece("back"), Piece("badge"), RankGlows[(int)rank]);

        Sprite Piece(string name) => Sprite.Named($"home/ranks/{name}{(int)rank}");
    }

    /// <summary>
    /// E99 goes with the crystal picture, just as LevelFile puts a level's crystals into e99.
    /// </summary>
    private static PreloadHome Icons() => new()
    {
        iconCoin = Sprite.Named("icons/money/gold"),
        iconE99 = Sprite.Named("icons/money/crystal"),
        iconPart = Sprite.Named("icons/money/part"),
        heroSprite = HomeSprites.OfHeroes("portrait"),
        machineGunSprites = Armoury.Machine.Sprites,
        pistolGunSpirtes = Armoury.Pistol.Sprites,
        berserkerWeaponSprite = Armoury.Melee.Sprites,
        heavyGunSprites = Armoury.Heavy.Sprites,
    };
}
