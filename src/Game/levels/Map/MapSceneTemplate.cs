using System.Globalization;

namespace Marigold.Game.Levels;

/// <summary>The level map: a tap on an open level zooms onto it, walks the player mark there and opens the level.</summary>
public sealed class MapSceneTemplate : Component
{
    const float EnterSoundDelay = 0.8f, LevelDelay = 2.5f;

    /// <summary>What "PassedLevel" is raised to when every level is opened.</summary>
    const int AllLevels = 99;

    /// <summary>The screen point onto which the zoom brings the tapped button.</summary>
    public Node targetTran;

    /// <summary>The level buttons; a button's place in the list is its level, from 0.</summary>
    public List<Button> buttons = [];

    /// <summary>One mark on the path for each level, indexed like the buttons; a tap on one enters its level.</summary>
    public List<Node> marks = [];

    /// <summary>The player figure, hopping in place on the mark of the last level.</summary>
    public Node? playerMark;

    public List<ViewDisplay> viewDisplays = [];
    public List<ViewItemDisplay> viewItemDisplays = [];

    /// <summary>Made under the tapped button.</summary>
    public Node EffectGO;

    public ScrollView? scrollRect;

    public ScaleController scaleController;

    /// <summary>Bounds of the zoom's position, in UI units.</summary>
    public float xMin, xMax, yMin, yMax;

    /// <summary>The scene of each level, where it isn't "LV" and its number.</summary>
    public string[] sceneNames = [];

    public SoundClip? BGMusic;

    public bool autoOpenAllLevel = true;

    /// <summary>A level has been tapped and is about to open.</summary>
    public bool LevelBtnIsClicked;

    /// <summary>The scene that the pending tap opens.</summary>
    public string levelName = "";

    public void LevelBtnClick(int levelIndex)
    {
        if (levelIndex > PlayerSaveData.GetPassedLevel() + 1 || LevelBtnIsClicked) return;
        LevelBtnIsClicked = true;
        scrollRect?.Horizontal = false;
        scrollRect?.Vertical = false;

        MyPlaySound.Play("click_btn");
        MyPlaySound.Play("进关卡", EnterSoundDelay);
        var button = buttons[levelIndex].Node;
        ZoomOnto(button);
        GameObjectTools.CreateEntity(EffectGO, button);

        if (playerMark is not null)
        {
            playerMark.InChildren<UIJumpAnim>()?.Stop();
            var walker = Node.Need<PathMovementItem>();
            // A stored level beyond the marks would run the walk past the end of the path.
            walker.currentPathIndex = MarkOf(PlayerSaveData.GetLastLevel());
            walker.MoveTo(levelIndex);
        }
        PlayerSaveData.SetLastLevel(levelIndex);

        levelName = levelIndex < sceneNames.Length ? sceneNames[levelIndex] : $"LV{levelIndex + 1}";
        CallLater(nameof(ToLevel), LevelDelay);
    }

    public void ToLevel() => MySceneLoader.LoadScene(levelName);

    /// <summary>Stands the player mark on the mark of the last level entered.</summary>
    public void LoadData()
    {
        if (playerMark is null || marks.Count == 0) return;
        playerMark.SetParent(marks[MarkOf(PlayerSaveData.GetLastLevel())], keepWorldPose: false);
        (playerMark.LocalPosition, playerMark.Depth, playerMark.Scale) = (Vector2.Zero, 0, Vector2.One);
    }

    public void AllLevelUnlock() => PlayerSaveData.SetPassedLevel(AllLevels);

    public void ClearPassedLevel() => PlayerSaveData.ClearPassedLevel();

    protected override void OnFirstRun()
    {
        MyADManager.StaticShowBanner();
        MySuperInvoke.KillAll();
        if (autoOpenAllLevel) AllLevelUnlock();
        if (BGMusic is not null) Music.Play(BGMusic);

        for (var i = 0; i < buttons.Count; i++) WireLevel(buttons[i], i);
        for (var i = 0; i < marks.Count; i++) WireLevel(marks[i].GetOrAdd<Button>(), i);
        foreach (var view in viewDisplays) view.Show();
        foreach (var view in viewItemDisplays) view.Show();

        LevelBtnIsClicked = false;
        LoadData();
    }

    // The level is read back from the name, so that the name is what a tap enters.
    void WireLevel(Button button, int levelIndex)
    {
        button.Node.Name = levelIndex.ToString(CultureInfo.InvariantCulture);
        button.Clicked.Listen(() => LevelBtnClick(int.Parse(button.Node.Name, CultureInfo.InvariantCulture)));
    }

    void ZoomOnto(Node button)
    {
        var offset = (targetTran.Position - button.Position) / CoordinateConversion.UIDistance2World;
        scaleController.zoomPos = new(Math.Clamp(offset.X, xMin, xMax), Math.Clamp(offset.Y, yMin, yMax));
        scaleController.ToZoom();
    }

    int MarkOf(int level) => Math.Clamp(level, 0, Math.Max(marks.Count - 1, 0));
}
