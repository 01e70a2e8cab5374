namespace Vantrel.MenuScripts;

/// <summary>A weapon in a grid: its picture, name, level and stars, and the head of the hero who carries it.</summary>
public abstract class WeaponCard : GridCard
{
    public const int MostStars = 5;

    private SceneNode haveWeaponUI = null!, dontHaveWeaponUI = null!, usedWeapon = null!, blurWeaponUsed = null!, starTf = null!;
    private ImageWidget shadowImg = null!, imgCharUsed = null!;
    private TextWidget nameWeaponText = null!, levelText = null!;
    private RankedPicture picture = null!;

    /// <summary>None on an empty card.</summary>
    public Weapon? weapon { get; private set; }

    public override void Loading()
    {
        base.Loading();
        haveWeaponUI = this.FindDeepChilds("HaveWeapon");
        dontHaveWeaponUI = this.FindDeepChilds("DontHaveWeapon");
        usedWeapon = haveWeaponUI.FindDeepChilds("Used");
        blurWeaponUsed = haveWeaponUI.FindDeepChilds("BlurWeaponUsed");
        starTf = haveWeaponUI.FindDeepChilds("Star");
        nameWeaponText = haveWeaponUI.FindDeepChilds<TextWidget>("NameWeaponText");
        levelText = haveWeaponUI.FindDeepChilds<TextWidget>("LevelText");
        (shadowImg, imgCharUsed) = (Image("ShadowWeaponImg"), Image("ImgCharUsed"));
        picture = new RankedPicture(Image("BackWeaponShow"), Image("WeaponImg"), Image("FrontWeaponShow"));

        ImageWidget Image(string name) => haveWeaponUI.FindDeepChilds<ImageWidget>(name);
    }

    public void OffWeapon() => Show(null);

    public void UsedWeapon(bool isUsed)
    {
        usedWeapon.SetActive(isUsed);
        blurWeaponUsed.SetActive(isUsed);
        imgCharUsed.SetActive(isUsed);
    }

    public void UpdateImgCharUsed(int idSoldier) => imgCharUsed.Sprite = HomeManager.Instance.heroUsedWeaponSprite[idSoldier];

    /// <summary>Shows its weapon again, after a change of level, rank or carrier.</summary>
    public void Redraw() => Show(weapon);

    protected void Show(Weapon? shown)
    {
        weapon = shown;
        haveWeaponUI.SetActive(shown is not null);
        dontHaveWeaponUI.SetActive(shown is null);
        Button.Interactable = shown is not null;
        if (shown is null)
        {
            return;
        }

        picture.Show(shown);
        shadowImg.Sprite = shown.weaponSprite;
        nameWeaponText.Text = shown.weaponName;
        levelText.SetText(shown.levelWeapon);
        // As many stars as ranks, up to five; a common weapon shows only the empty sockets.
        for (var star = 1; star <= MostStars; star++)
        {
            starTf.GetChild(star).SetActive(star <= shown.idRank);
        }

        UsedWeapon(shown.IsCarried);
        if (shown.IsCarried)
        {
            UpdateImgCharUsed(shown.idSoldierUsed);
        }
    }
}
