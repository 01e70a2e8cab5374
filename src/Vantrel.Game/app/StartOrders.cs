namespace Vantrel;

/// <summary>
/// The start orders of the game's components that must be created before others of their scene, in the order that
/// they run. The rest of the game's start at 0, in tree order. Of the engine's, the camera and the canvases come before
/// all of these, and what draws, touches and animates comes after them, at −1.
/// </summary>
public static class StartOrders
{
    /// <summary>The home root, first of the home scene: the navigators and the tabs reach for it as they are created.</summary>
    public const int HomeRoot = -100;

    /// <summary>The popup and side-panel navigators: after the home root, which they take, and before the tabs.</summary>
    public const int HomeNavigators = -90;

    /// <summary>
    /// A battle's HUD, first of the battle scenes: the controller needs it when it is created, and the wall sums the
    /// squad's health only after the HUD has set it.
    /// </summary>
    public const int BattleHud = -10;

    /// <summary>The new-enemy notice, with the HUD: the controller may open it as soon as it is created.</summary>
    public const int NewEnemyNotice = -10;

    /// <summary>The battle controller: after the HUD and the notice, and before whatever reads the squad.</summary>
    public const int BattleController = -5;
}
