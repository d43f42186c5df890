namespace Marigold.Scenes;

/// <summary>Leads the tailor from job to job: the cut chalked, the cloth cut off its roll, the heart cut out round its dots, the cushion, its bow, its seam,
/// its loose ends, then the parcel's tape, the mask cut out of the cloth inside, and the level-complete view.</summary>
public sealed class TailorSteps : BoothSteps
{
    const float FadeTime = 0.5f, DropBy = 40, SeatedSize = 0.55f;

    public required DragDrawLineManager mark;
    public required JianDaoWithArrowBtn cutOff;
    public required Node cloth;
    public required DrawLineAndScissorsGame trim;
    public required DragItem scissors;
    public required Node heart;
    public required Node cushion;
    public required HuaXianCaiJianCtrl2 tie;
    public required Node bow;
    public required Node seam;
    public required DragItem needle;
    public required Node threads;
    public required DragItem tweezers;
    public required Vector2 cushionSeat;
    public required Node parcel;
    public required HuaXianCaiJianCtrl tape;
    public required Node mask;
    public required HuaXianCaiJianCtrl maskCuts;
    public required Node loops;

    public void Play()
    {
        mark.finEvent.Listen(() =>
        {
            // The chalk has done its job here; the ribbon's chalk is another.
            MyUGUI.Fade(mark.dragItem.Node, 0, FadeTime);
            Later(cutOff.Play);
        });
        cutOff.finEvent.Listen(ClothOff);
        trim.finEvent.Listen(HeartOut);
        tie.finEvent.Listen(TieBow);
        needle.finEvent.Listen(Sewn);
        tweezers.finEvent.Listen(Picked);
        maskCuts.finEvent.Listen(MaskDone);
        mark.Play();
    }

    /// <summary>Cut free, the cloth drops onto the table and the scissors come out for the heart.</summary>
    void ClothOff()
    {
        // The chalk mark went with the strip left on the roll.
        MyUGUI.Fade(mark.Node, 0, FadeTime);
        var drop = new Vector2(0, DropBy);
        cloth.MoveLocalTo(cloth.LocalPosition - drop, FadeTime);
        trim.pointParent.MoveLocalTo(trim.pointParent.LocalPosition - drop, FadeTime);
        MyUGUI.Fade(trim.pointParent, 1, FadeTime);
        heart.LocalPosition -= drop;
        cushion.LocalPosition -= drop;
        bow.LocalPosition -= drop;
        Later(() =>
        {
            // Armed only once it has come out, so that a quick finger can't take it mid-way.
            scissors.Node.Need<ViewItemDisplay>().Show();
            Later(() => trim.Play(scissors));
        });
    }

    /// <summary>The heart lifts out of the cloth and puffs up into the cushion.</summary>
    void HeartOut()
    {
        // The scissors' hint would otherwise stay pointing at the last dot.
        Guide.Instance?.End();
        MyUGUI.Fade(heart, 1, FadeTime);
        MyUGUI.Fade(cloth, 0, FadeTime);
        scissors.Node.Need<ViewItemDisplay>().Hide();
        Later(() =>
        {
            MyUGUI.Fade(cushion, 1, FadeTime);
            MyUGUI.Fade(heart, 0, FadeTime);
            LevelManager.SmallSuccess(cushion);
            Later(() =>
            {
                scissors.Node.Need<ViewItemDisplay>().Show();
                Later(tie.Play);
            });
        });
    }

    /// <summary>The ribbon cut, its bow goes on the cushion.</summary>
    void TieBow()
    {
        Guide.Instance?.End();
        MyUGUI.Fade(tie.Node, 0, FadeTime);
        MyUGUI.Fade(bow, 1, FadeTime);
        LevelManager.SmallSuccess(bow);
        // Put away only then: the cut hands the scissors back at the moment it finishes.
        Later(() => HandOver(scissors, seam, needle));
    }

    /// <summary>The seam stitched shut, the needle goes away and the tweezers come for the loose ends.</summary>
    void Sewn()
    {
        Guide.Instance?.End();
        LevelManager.SmallSuccess(seam);
        Later(() => HandOver(needle, threads, tweezers));
    }

    /// <summary>The last loose end picked, the cushion is done and goes to sit on the chair; the parcel comes in its place.</summary>
    void Picked()
    {
        Guide.Instance?.End();
        LevelManager.SmallSuccess(cushion);
        Later(() =>
        {
            tweezers.Node.Need<ViewItemDisplay>().Hide();
            // The bow is tied on, so it goes along.
            bow.MoveLocalTo(cushionSeat + (bow.LocalPosition - cushion.LocalPosition) * SeatedSize, Gap);
            bow.ScaleTo(SeatedSize, Gap);
            cushion.MoveLocalTo(cushionSeat, Gap);
            cushion.ScaleTo(SeatedSize, Gap);
            Later(() => HandOver(tweezers, parcel, scissors, tape.Play));
        });
    }

    /// <summary>The flaps open, the box goes and the blue cloth lies ready for the mask.</summary>
    public void Opened()
    {
        MyUGUI.Fade(parcel, 0, FadeTime);
        MyUGUI.Fade(mask, 1, FadeTime);
        Later(maskCuts.Play);
    }

    /// <summary>The last strip off, the mask gets its loops and the shop's work is done.</summary>
    void MaskDone()
    {
        Guide.Instance?.End();
        MyUGUI.Fade(loops, 1, FadeTime);
        LevelManager.SmallSuccess(mask);
        // Put away a breath before the view comes, which would otherwise hold it in sight mid-way.
        scissors.Node.Need<ViewItemDisplay>().Hide();
        Later(LevelManager.Victory);
    }

    /// <summary>One tool is put away, the next job shows, and the tool for it comes out and is armed a breath later.</summary>
    void HandOver(DragItem done, Node job, DragItem next, Action? play = null)
    {
        done.Node.Need<ViewItemDisplay>().Hide();
        MyUGUI.Fade(job, 1, FadeTime);
        next.Node.Need<ViewItemDisplay>().Show();
        Later(play ?? next.Play);
    }
}
