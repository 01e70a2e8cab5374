/*
 * Plays a timed reveal as a routine: after a pause, ShowReward places one icon at a time, and
 * Place copies the template loaded in OnCreate and gives it a random reward.
 */
namespace Vantrel;

/// <summary>Reveals random crate rewards as icons in centred rows, and grants each as it is placed.</summary>
public sealed class CreatesItemOpen : Component
{
    public const string IconPath = "CreatesRewardBG";

    private const float Suspense = 1.5f;
    private const float SecondsApart = 0.2f;

    public float spacingX = 230;
    public float spacingY = 250;

    /// <summary>Icons in a row.</summary>
    public int numMaxReward = 5;

    private SceneObject template = null!;

    public IEnumerator<Wait> ShowReward(int numReward)
    {
        yield return Wait.Seconds(Suspense);
        for (var i = 0; i < numReward; i++)
        {
            var (row, column) = Math.DivRem(i, numMaxReward);
            // The last row may be shorter and is centred by its own length: of 7 icons, the last
            // two sit at x -115 and 115, y -250.
            var inRow = Math.Min(numMaxReward, numReward - row * numMaxReward);
            Place(new Vector2(spacingX * (column - (inRow - 1) / 2f), -spacingY * row));
            yield return Wait.Seconds(SecondsApart);
        }
    }

    protected override void OnCreate() => template = Resources.Require<SceneObject>(IconPath);

    private void Place(Vector2 position)
    {
        var icon = template.Copy(Node).Require<RewardInCrate>();
        icon.Ui.AnchoredPosition = position;
        icon.SetUpReward(GameManager.Instance.RandomReward());
        // Runs as its own routine, so ShowReward does not wait for the icon to finish growing.
        StartRoutine(icon.Ui.ScaleTo(Vector3.Zero, Vector3.One));
    }
}
