namespace Vantrel;

/// <summary>Survival's HUD.</summary>
public sealed class UISurvival : BaseUIManager
{
    public static UISurvival Instance => (instance as UISurvival)!;

    public bool isHeroesDmg => false;

    public override void EarnCoin(BigValue coin) => InstanceGM.Lid += coin;

    public void UpdateLevelText(int kilometre, int currentWave, int numWave)
    {
    }

    public void UpdateSkillTime()
    {
    }
}
