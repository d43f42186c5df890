namespace Marigold.Game.Levels;

/// <summary>Fruits cut one after another; the last one's finish finishes the lot.</summary>
public sealed class Lv2QieShuiGuoCtrl : FinishingComponent
{
    /// <summary>The fruits, in order.</summary>
    public Lv2QieShuiGuoItemCtrl[] itemCtrls = [];

    public void Play()
    {
        if (itemCtrls.Length > 0) itemCtrls[0].Play();
    }

    protected override void OnFirstRun()
    {
        for (var i = 0; i < itemCtrls.Length; i++)
        {
            var next = i + 1 < itemCtrls.Length ? itemCtrls[i + 1] : null;
            itemCtrls[i].finEvent.Listen(next is null ? Finish : next.Play);
        }
    }
}
