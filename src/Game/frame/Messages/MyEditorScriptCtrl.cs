namespace Marigold.Game.Frame;

/// <summary>Switches off a node that is only there to help while a scene is being laid out.</summary>
public sealed class MyEditorScriptCtrl : FinishingComponent
{
    public bool isPlayOnEditor = true;

    protected override void OnCreated()
    {
        if (isPlayOnEditor) Node.Active = false;
    }
}
