namespace Marigold.Scenes;

/// <summary>Leads the workshop from job to job: the screws, the bolts, the wires, the dial, and the level-complete view.</summary>
public sealed class WorkshopSteps : Component
{
    /// <summary>A breath between one job's end and the next one's start, so that the child sees what changed.</summary>
    const float Gap = 1, CoverTime = 0.5f;

    public required LuoSiDaoTotalCtrl screws;
    public required DragItem driver;
    public required Node cover;
    public required DragItem wrench;
    public required DianXianGame wires;
    public required UnlockGame dial;
    public required Node eyes;

    public void Play()
    {
        screws.finEvent.Listen(OpenChest);
        wrench.finEvent.Listen(() => Later(wires.Play));
        wires.finEvent.Listen(() => Later(dial.Play));
        dial.finEvent.Listen(SwitchOn);
        driver.Play();
    }

    /// <summary>With its screws out, the cover comes off and the wrench comes out for the feet.</summary>
    void OpenChest()
    {
        MyUGUI.Fade(cover, 0, CoverTime);
        Later(() =>
        {
            cover.Active = false;
            // Armed only once it has come out, so that a quick finger can't take it mid-way.
            wrench.Node.Need<ViewItemDisplay>().Show();
            Later(wrench.Play);
        });
    }

    void SwitchOn()
    {
        MyUGUI.Fade(eyes, 1, CoverTime);
        LevelManager.SmallSuccess(eyes);
        Later(LevelManager.Victory);
    }

    static void Later(Action step) => MySuperInvoke.Run(Gap, step);
}
