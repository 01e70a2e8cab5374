namespace Vantrel.MenuScripts;

/// <summary>Explains the survival season. It only opens and closes.</summary>
public sealed class PopUpTipSurvival : BasePopup;
