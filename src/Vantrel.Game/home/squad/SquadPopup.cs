namespace Vantrel.MenuScripts;

/// <summary>The last step before a battle: it shows the squad, lets the player change it, and sets out.</summary>
/// <remarks>Changes go straight into the hero records, so the battle uses them; only the confirm button saves them.</remarks>
public abstract class SquadPopup : BasePopup
{
    public const int Slots = 4;

    /// <summary>The template of one entry of the picker.</summary>
    public required SceneObject chooseSoldier;

    private readonly Dictionary<int, ChooseSoldier> entries = [];
    private SlotSoldierPreCampaign[] slots = [];
    private SceneNode chooseSoldierParent = null!;

    private ButtonWidget btnLetGo = null!, btnChange = null!, btnConfirm = null!;

    public ButtonWidget BtnLetGo => btnLetGo;

    public ButtonWidget BtnChange => btnChange;

    public ButtonWidget BtnConfirm => btnConfirm;

    /// <summary>The picker's second entry, which is Riddle's once he is owned.</summary>
    public ButtonWidget BtnSelectRiddle => entries.Values.ElementAt(1).Require<ButtonWidget>();

    private static List<Hero> Heroes => GameManager.Instance.ListHero;

    private int NumHeroReady => slots.Count(slot => slot.isUsed);

    public void PlayOnSurvival() => MySceneManager.Load("Survival");

    public bool CheckFullSlotPreCampaign() => NumHeroReady == Slots;

    /// <summary>Takes a hero out of the squad, or puts him into its first free slot.</summary>
    public void ChangeChooseSoldier(int heroId)
    {
        var hero = Heroes[heroId];
        if (hero.isUse)
        {
            RemoveUsedSoldier(hero);
        }
        else if (!CheckFullSlotPreCampaign())
        {
            (hero.isUse, hero.idSlot) = (true, Array.FindIndex(slots, slot => !slot.isUsed));
            CreateSoldierPreCampaign(hero);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var (squad, info) = (Node.FindDeepChilds("SquadBG"), Node.FindDeepChilds("LEVEL_INFO"));
        slots = [.. squad.FindDeepChilds("SoldierArea").Owner.GetComponentsInChildren<SlotSoldierPreCampaign>()];
        chooseSoldierParent = squad.FindDeepChilds("ChooseSoldier", "ChooseSoldierParent");
        btnChange = squad.FindDeepChilds<ButtonWidget>("ChangeBtn");
        btnLetGo = info.FindDeepChilds<ButtonWidget>("ButtonArea", "LetGoBtn");
        btnConfirm = info.FindDeepChilds<ButtonWidget>("ButtonConfirmArea", "ConfirmBtn");

        btnChange.SetAction(BeginChange);
        btnConfirm.SetAction(ConfirmChange);
    }

    protected override void OnActivate()
    {
        btnChange.Interactable = true;
        LoadPreCampaignSoldier();
    }

    /// <summary>Builds all anew from the records, since the other popup may have changed them.</summary>
    private void LoadPreCampaignSoldier()
    {
        chooseSoldierParent.DestroyChildren();
        entries.Clear();
        Array.ForEach(slots, slot => slot.Clear());
        foreach (var hero in Heroes.Where(hero => hero.isHave))
        {
            var entry = entries[hero.id] = chooseSoldier.Copy(chooseSoldierParent).Require<ChooseSoldier>();
            entry.SetSoldier(hero);
            entry.Require<ButtonWidget>().SetAction(ChangeChooseSoldier, hero.id);
            if (hero.isUse)
            {
                CreateSoldierPreCampaign(hero);
            }
        }
    }

    private void CreateSoldierPreCampaign(Hero hero)
    {
        slots[hero.idSlot].Show(hero.id, () => RemoveUsedSoldier(hero));
        entries[hero.id].SetActive(true);
    }

    private void RemoveUsedSoldier(Hero hero)
    {
        if (NumHeroReady == 1)
        {
            return;
        }

        slots[hero.idSlot].Clear();
        (hero.isUse, hero.idSlot) = (false, -1);
        entries[hero.id].SetActive(false);
    }

    private void BeginChange()
    {
        btnChange.Interactable = false;
        Require<Animator>().SetTrigger("isOpenChange");
    }

    private void ConfirmChange()
    {
        Require<Animator>().SetTrigger("isCloseChange");
        btnChange.Interactable = true;
        GameManager.Instance.SaveJsonDataHero(Heroes);
    }
}
