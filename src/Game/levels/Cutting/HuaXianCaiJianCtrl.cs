namespace Marigold.Game.Levels;

/// <summary>Draw-and-cut points whose cuts each play a clip of one animated figure; a point without a clip lets the tool go at once.</summary>
public sealed class HuaXianCaiJianCtrl : FinishingComponent
{
    /// <summary>The animated figure, shown when one of its clips plays.</summary>
    public KeyframeFigure? anim;

    /// <summary>The points.</summary>
    public HuaXianCaiJianAnim[] huaXianCaiJianAnims = [];

    /// <summary>The clip for each point, in order; an empty name plays nothing.</summary>
    public string[] animNameArray =
    [
        "kouzhao_1_1_animation", "kouzhao_1_2_animation", "kouzhao_1_3_animation", "kouzhao_1_4_animation", "kouzhao_1_5_animation",
        "kouzhao_1_6_animation", "",
    ];

    /// <summary>The tool.</summary>
    public DragItem dragItem;

    public void Play()
    {
        dragItem.ChangeTarget([.. huaXianCaiJianAnims.Select(point => point.Node)]);
        dragItem.finEvent.ChangeListener(Finish);
        dragItem.Play();
        MyUGUI.FadeWithRay(Node, 1, 0);
    }

    public override void Finish()
    {
        MyUGUI.FadeWithRay(Node, 0, 0);
        base.Finish();
    }

    protected override void OnFirstRun()
    {
        anim?.Stop();
        for (var i = 0; i < huaXianCaiJianAnims.Length; i++)
        {
            var name = i < animNameArray.Length ? animNameArray[i] : "";
            if (name == "")
            {
                huaXianCaiJianAnims[i].animTime = 0;
                continue;
            }
            huaXianCaiJianAnims[i].animEvent.Listen(() => PlayClip(name));
        }
    }

    void PlayClip(string name)
    {
        if (anim is null) return;
        anim.Node.Active = true;
        anim.Play(name);
    }
}
