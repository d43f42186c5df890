namespace Marigold.Game.Views;

/// <summary>
/// The settings fan: the settings button rolls out a row or column of buttons (home, map, cancel, like), and a tap
/// anywhere else rolls them back in.
/// </summary>
/// <remarks>Its node also carries the scene-change buttons' <see cref="SceneChangeCtrl"/>, and a panel display for showing the whole fan.</remarks>
public sealed class ButtonPackage : Singleton<ButtonPackage>
{
    const float StepTime = 0.3f, Roll = 60;
    const string LikeItem = "Like", PhotoPackage = "Canvas_public_相机/View/ScreenShotPackage横屏";

    /// <summary>The fan's buttons; its children's when the scene gives none.</summary>
    public ButtonItem[] items = [];

    public bool isOpen;

    /// <summary>The distance between two places, in the parent's units.</summary>
    public float space = 200;

    /// <summary>Closes the fan, and photo mode with it.</summary>
    public Button cancelBtn;

    public Button startBtn;

    /// <summary>Opens the fan.</summary>
    public Button settingBtn;

    public Button? mapBtn;

    public MyMessage finMsg;
    public readonly SceneEvent finEvent = new();

    /// <summary>The invisible cover behind the open fan, made when it first opens.</summary>
    public Node? mask;

    public void DisplayType1()
    {
        if (mask.IsAlive()) MyUGUI.Ray(mask, true);
        else mask = MakeMask();
        ChangeDisplay(true, -1);
    }

    public void DisplayType2()
    {
        ChangeDisplay(false, -1);
        if (Stage.Find(PhotoPackage) is not { } photo) return;
        photo.Get<ScreenShotManager>()?.Hide();
        Finish();
    }

    public void CloseMask() => DisplayType2();

    /// <summary>Closes the fan without leaving photo mode.</summary>
    public void CloseMask_() => ChangeDisplay(false, -1);

    /// <summary>Opens the closed fan or closes the open one; a negative time takes the usual one.</summary>
    public void ChangeDisplay(float time) => ChangeDisplay(!isOpen, time);

    public void ChangeDisplay(bool value, float time)
    {
        isOpen = value;
        // Whatever closes the fan lets touches through the cover again, so that the next tap reaches the scene.
        if (!value && mask.IsAlive()) MyUGUI.Ray(mask, false);
        var step = time >= 0 ? time : StepTime;
        foreach (var item in items.Where(Liveness.IsAlive)) Place(item, value ? item.displayInfo2 : item.displayInfo1, step);
    }

    public void Finish()
    {
        finMsg.SendMessage();
        finEvent.Raise();
    }

    public void Show() => Node.Need<ViewItemDisplay>().Show();

    public void Hide() => Node.Need<ViewItemDisplay>().Hide();

    protected override void OnCreated()
    {
        if (items.Length == 0) items = [.. Node.AllInChildren<ButtonItem>()];
        ChangeDisplay(false, 0);
        var scenes = Node.Need<SceneChangeCtrl>();
        cancelBtn.Clicked.Listen(DisplayType2);
        startBtn.Clicked.Listen(scenes.ToStart);
        settingBtn.Clicked.Listen(DisplayType1);
        mapBtn?.Clicked.Listen(scenes.ToMap);
        foreach (var item in items.Where(item => item.Node.Name == LikeItem))
        {
            var button = item.Node.InChildren<Button>(includeInactive: true)
                ?? throw new InvalidOperationException($"{item.Node.Path} has no button.");
            button.Node.GetOrAdd<LikeBtn2>();
        }
    }

    // The button slides to its place, rolling over in the second half and back after it.
    void Place(ButtonItem item, ButtonItem.ButtonDisplayInfo info, float step)
    {
        var node = item.Node;
        var place = info.direction == ButtonItem.Direction.horizonta ? new Vector2(space * info.index, 0) : new(0, -space * info.index);
        node.KillTweens();
        if (info.isDisplay) MyUGUI.FadeWithRay(node, 1, 0);
        if (step == 0)
        {
            (node.LocalPosition, node.Angle) = (place, 0);
            Rested();
            return;
        }
        node.MoveLocalTo(place, step)
            .WhenStarted(() => node.TurnTo(Roll, step / 2).After(step / 2))
            .Then(() => node.TurnTo(0, step / 2).Then(Rested));

        void Rested()
        {
            if (!info.isDisplay) MyUGUI.FadeWithRay(node, 0, 0);
        }
    }

    Node MakeMask()
    {
        var canvas = (Node.Parent ?? Node).InParents<DrawLayer>()?.Node ?? Node.Root;
        var cover = Node.Create("blackMask", canvas);
        cover.SendToBack();
        MyUGUI.ToFullScreen2(cover);
        cover.Add(new Picture());
        MyUGUI.FadeWithRay(cover, 0, 0);
        MyUGUI.Ray(cover, true);
        cover.Add<Button>().Clicked.Listen(CloseMask);
        return cover;
    }
}
