namespace Marigold.Game.Levels;

/// <summary>The stage show: the child switches the stage lights and the sparkles with two buttons while the crowd cheers.</summary>
public sealed class Lv5BiaoYanCtrl : FinishingComponent
{
    const float VictoryDelay = 5, CheerGapMin = 6, CheerGapMax = 8;
    const string CheerSound = "2欢呼音效";

    /// <summary>Which of the first three lights each pattern lights, one bit a light.</summary>
    static readonly int[] LightPatterns = [0b001, 0b010, 0b100, 0b011, 0b101, 0b110, 0b111];

    /// <summary>The lights; the patterns use the first three.</summary>
    public Node[] guangGOArray = [];

    /// <summary>The sparkles, each carrying its particles; one shows at a time.</summary>
    public Node[] liZiArray = [];

    public Button guangBtn, liZiBtn;

    /// <summary>The pattern of lights and the sparkles shown last.</summary>
    public int lightIndex, particleIndex;

    /// <summary>The buttons come up and the crowd cheers, and the show ends in victory a few seconds later.</summary>
    public void Play()
    {
        foreach (var button in new[] { guangBtn, liZiBtn }) button.Node.InParents<ViewItemDisplay>()?.Show();
        Cheer();
        MySuperInvoke.Run(VictoryDelay, () =>
        {
            LevelManager.Victory();
            Finish();
        });
    }

    public void ChangeLight()
    {
        lightIndex = (lightIndex + 1) % LightPatterns.Length;
        var pattern = LightPatterns[lightIndex];
        for (var i = 0; i < guangGOArray.Length; i++) GameObjectTools.SetActive(guangGOArray[i], i < 3 && (pattern >> i & 1) == 1);
    }

    public void ChangeParticle()
    {
        if (liZiArray.Length == 0) return;
        particleIndex = (particleIndex + 1) % liZiArray.Length;
        for (var i = 0; i < liZiArray.Length; i++) GameObjectTools.SetActive(liZiArray[i], i == particleIndex);
        liZiArray[particleIndex].Get<ParticleEmitter>()?.Play();
    }

    protected override void OnFirstRun()
    {
        guangBtn.Clicked.Listen(ChangeLight);
        liZiBtn.Clicked.Listen(ChangeParticle);
        foreach (var node in guangGOArray.Concat(liZiArray)) GameObjectTools.SetActive(node, false);
    }

    // The cheering goes on until the scene is left, which cancels the waiting call.
    static void Cheer()
    {
        MyPlaySound.Play(CheerSound);
        MySuperInvoke.Run(Dice.Between(CheerGapMin, CheerGapMax), Cheer);
    }
}
