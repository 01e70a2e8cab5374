namespace Vantrel;

/// <summary>Introduces the enemy that a level brings for the first time, before its first wave.</summary>
public sealed class UINewEnemy : Component
{
    public const float SecondsEachWay = 2;
    private static readonly PerRun<UINewEnemy?> Current = new();

    public required SceneObject uiNewEnemy;
    public required SceneNode imgObject;
    public required ImageWidget imgEnemy;
    public required TextWidget txtName;
    public required Animator anim;

    public UINewEnemy() => StartOrder = StartOrders.NewEnemyNotice;

    public static UINewEnemy instance => Current.Value!;

    private static GameController Battle => (GameController)BaseGameControl.instance;

    public IEnumerator<Wait> OpenUIEnemy()
    {
        uiNewEnemy.SetActive(true);
        yield return Wait.Seconds(SecondsEachWay);
        anim.Speed = -1;
        yield return Wait.Seconds(SecondsEachWay);
        uiNewEnemy.SetActive(false);
        Battle.StartGame();
    }

    protected override void OnCreate() => Current.Value ??= this;

    protected override void OnFirstFrame()
    {
        var level = Battle.levelGame;
        if (string.IsNullOrEmpty(level.newEnemyResource))
        {
            return;
        }

        // The content decides who is shown in person: for them the resource is a figure, and for others a portrait.
        if (Resources.Load<SceneObject>(level.newEnemyResource) is { } figure)
        {
            figure.Copy(imgObject);
            imgEnemy.onDeactive();
        }
        else
        {
            imgEnemy.Sprite = Resources.LoadSprites(level.newEnemyResource)[0];
            txtName.Text = GameManager.Instance.DataEnemies[level.idNewEnemy].nameEnemy;
        }
    }
}
