namespace Marigold.Game.Levels;

/// <summary>The pet shower: as the child rubs the shower head over the pet, the dirt slides off piece by piece.</summary>
public sealed class PetShowerCtrl : FinishingComponent
{
    const float SlideDistance = 200, SlideTime = 2, FadeTime = 0.5f;
    const string SlideKey = "HuaSaValueChange";

    /// <summary>The shower head, whose value rises to 1 as it is rubbed.</summary>
    public DragWithFloatValue2 huaSa;

    /// <summary>The pieces of dirt, in the order they come off.</summary>
    public Node[] shuYeArray = [];

    public void Play()
    {
        huaSa.Play();
        huaSa.valueChangeEvent.Listen(HuaSaValueChange);
        huaSa.finEvent.Listen(Finish);
    }

    /// <summary>Sends off every piece whose share of the rubbing is done, each piece once.</summary>
    public void HuaSaValueChange(float value)
    {
        var count = shuYeArray.Length;
        for (var i = 0; i < count; i++)
        {
            // Strictly below: the last piece goes only because the tenth step of 0.1 ends a hair above 1.
            if ((float)(i + 1) / count >= value || !LimitExec.Instance.IsUsable(SlideKey + i, -1, this)) continue;
            var piece = shuYeArray[i];
            piece.MoveAnchoredYTo(piece.AnchoredPosition.Y - SlideDistance, SlideTime).Eased(Ease.Linear);
            MyUGUI.Fade(piece, 0, FadeTime)?.After(SlideTime - FadeTime);
        }
    }
}
