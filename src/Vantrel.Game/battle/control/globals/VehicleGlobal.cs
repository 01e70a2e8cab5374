namespace Vantrel;

/// <summary>A sweep of four vehicles, its children: two set off at once and two follow the other way.</summary>
public class VehicleGlobal : Component
{
    /// <summary>The first pair drives against this, by its whole length each second.</summary>
    public Vector3 directionRight;

    /// <summary>The same for the second pair.</summary>
    public Vector3 directionLeft;

    public Vector3[] beginPos = [];
    public BigValue damage;
    public UnitBase.Team team;

    private const int PairSize = 2;
    private const float SecondPairDelay = 2;

    private static readonly PerRun<VehicleGlobal?> First = new();

    private bool isActive;
    private float timeActive;

    public static VehicleGlobal? instance => First.Value;

    public void SetActiveSkill() => isActive = true;

    public void ResetSkill()
    {
        (isActive, timeActive) = (false, 0);
        for (var i = 0; i < beginPos.Length; i++)
        {
            Node.GetChild(i).Position = beginPos[i];
        }
    }

    protected override void OnCreate() => First.Value ??= this;

    protected override void OnFirstFrame()
    {
        foreach (var piece in Owner.GetComponentsInChildren<NormalBullet>())
        {
            (piece.team, piece.damage) = (team, damage);
        }

        Log.Info(damage);
    }

    protected override void OnFrame()
    {
        if (!isActive)
        {
            return;
        }

        timeActive += Time.Delta;
        var driving = timeActive < SecondPairDelay ? PairSize : 2 * PairSize;
        for (var i = 0; i < driving; i++)
        {
            Node.GetChild(i).Position -= (i < PairSize ? directionRight : directionLeft) * Time.Delta;
        }
    }
}
