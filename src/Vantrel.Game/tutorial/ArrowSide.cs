namespace Vantrel.Tutorial;

/// <summary>Where the lesson's arrow stands, as seen from the button that it points at.</summary>
public enum ArrowSide
{
    Above,
    Below,
    Left,
    Right,
}
