namespace Marigold.Game.Supermarket;

/// <summary>A purse of stored coins that a scene's buttons can fill, spend and check, without a counter of its own.</summary>
public sealed class GoldCoinManager : Component
{
    const string TemplatePath = "GoldCoinManager", CoinSound = "金币";
    const int TestCoins = 10;

    static GoldCoinManager? _instance;

    /// <summary>The stored coins as last read or written.</summary>
    public int coinCount;

    /// <summary>The scene's purse, else one made from its template.</summary>
    public static GoldCoinManager Instance => _instance = _instance.OrNull() ?? Stage.Find<GoldCoinManager>() ?? Make();

    public void CoinAdd(int value) => Change(value);

    public void CoinReduce(int value) => Change(-value);

    /// <summary>Here the exact price will do.</summary>
    public bool CoinIsEnough(int value) => PlayerSaveDataEx.GetCoin() >= value;

    public void CoinIsNotEnough() => MyPlaySound.PlayDef(SoundName.Error);

    public void TestAdd() => CoinAdd(TestCoins);

    protected override void OnFirstRun() => coinCount = PlayerSaveDataEx.GetCoin();

    void Change(int value)
    {
        MyPlaySound.Play(CoinSound);
        coinCount = PlayerSaveDataEx.GetCoin() + value;
        PlayerSaveDataEx.SetCoin(coinCount);
    }

    static GoldCoinManager Make()
    {
        if (Templates.Load(TemplatePath)?.Copy().InChildren<GoldCoinManager>() is { } made) return made;
        Log.Error($"The template \"{TemplatePath}\" has no {nameof(GoldCoinManager)}; an empty one keeps the coins.");
        return Node.Create(TemplatePath).Add<GoldCoinManager>();
    }
}
