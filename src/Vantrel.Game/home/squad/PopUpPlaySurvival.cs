namespace Vantrel.MenuScripts;

/// <summary>The squad before a survival run.</summary>
public sealed class PopUpPlaySurvival : SquadPopup
{
    protected override void OnCreate()
    {
        base.OnCreate();
        BtnLetGo.SetAction(PlayOnSurvival);
    }
}
