namespace Marigold.Scenes;

/// <summary>
/// Leads the workshop from job to job: the screws out, the wires in, the cover screwed back on, the rusty bolt out and the
/// new bolts tight, the dial, and the level-complete view.
/// </summary>
public sealed class WorkshopSteps : BoothSteps
{
    const float CoverTime = 0.5f;

    public required LuoSiDaoTotalCtrl screws;
    public required DragItem driver;
    public required Node cover;
    public required DianXianGame wires;
    public required Node lid;
    public required LuoSiDaoTotalCtrl lidScrews;
    public required DragItem wrench;

    /// <summary>The shiny bolt that takes the rusty one's place.</summary>
    public required Node newBolt;

    /// <summary>The bolts of both feet, tightened once the rusty one is out.</summary>
    public required Node[] bolts;

    public required UnlockGame dial;
    public required Node eyes;

    /// <summary>The wrench has taken the rusty bolt out, and goes on to the new ones.</summary>
    bool rustyOut;

    public void Play()
    {
        screws.finEvent.Listen(OpenChest);
        wires.finEvent.Listen(() => Later(CloseChest));
        lidScrews.finEvent.Listen(() => Later(BringWrench));
        wrench.finEvent.Listen(WrenchDone);
        dial.finEvent.Listen(SwitchOn);
        driver.Play();
    }

    /// <summary>With its screws out, the cover comes off and the wires inside wait for their sockets.</summary>
    void OpenChest()
    {
        MyUGUI.Fade(cover, 0, CoverTime);
        Later(() =>
        {
            cover.Active = false;
            Later(wires.Play);
        });
    }

    /// <summary>The cover comes back on over the plugged wires, and the screwdriver is wanted once more, for the cover.</summary>
    void CloseChest()
    {
        MyUGUI.Fade(lid, 1, CoverTime);
        Later(() =>
        {
            driver.ChangeTarget(lid);
            driver.Play();
        });
    }

    /// <summary>The wrench comes out for the rusty bolt; armed only once it has come out, so that a quick finger can't take it mid-way.</summary>
    void BringWrench()
    {
        wrench.Node.Need<ViewItemDisplay>().Show();
        Later(wrench.Play);
    }

    /// <summary>The wrench has gone home: after the rusty bolt, the new one comes and both feet want the wrench; after those, the dial.</summary>
    void WrenchDone()
    {
        if (rustyOut)
        {
            Later(dial.Play);
            return;
        }
        rustyOut = true;
        newBolt.Need<ViewItemDisplay>().Show();
        Later(() =>
        {
            wrench.ChangeTarget(bolts);
            wrench.Play();
        });
    }

    void SwitchOn()
    {
        MyUGUI.Fade(eyes, 1, CoverTime);
        LevelManager.SmallSuccess(eyes);
        Later(LevelManager.Victory);
    }
}
