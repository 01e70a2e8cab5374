namespace Vantrel.Content;

/// <summary>The canvases from back to front. The tutorial lifts the button that it points at to 10.</summary>
public static class CanvasOrder
{
    public const int Ground = -20;
    public const int Main = 0;
    public const int SidePanels = 2;
    public const int Popups = 4;
    public const int Lists = 5;
    public const int Rewards = 7;
    public const int Tutorial = 9;
    public const int TutorialArrow = 11;
    public const int Fade = 100;
}
