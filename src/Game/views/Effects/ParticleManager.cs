namespace Marigold.Game.Views;

/// <summary>The scene's sparkles and bursts: effects spawned by name or by how big the success was, each gone 10 s later.</summary>
public sealed class ParticleManager : Singleton<ParticleManager>
{
    const float Lifetime = 10;

    /// <summary>Templates that <see cref="CopyName()"/> turns into paths while a scene is put together.</summary>
    public Node[] particleArray = [];

    /// <summary>The effects that <see cref="Show(Vector2, string, Node?, bool)"/> finds by name.</summary>
    public string[] particlePathArray = [];

    public Node[] SmallSuccessArray = [];
    public string[] SmallSuccessPathArray = [];
    public Node[] SuccessArray = [];
    public string[] SuccessPathArray = [];
    public Node[] BigSuccessArray = [];
    public string[] BigSuccessPathArray = [];

    /// <summary>Where spawned effects go; by default the nearest canvas above the registry.</summary>
    public DrawLayer? canvas;

    public static void Play(ParticleEmitter? liZi)
    {
        if (!liZi.IsAlive())
        {
            Log.Error("缺失粒子");
            return;
        }
        liZi.Node.Active = true;
        liZi.Play();
    }

    public static void Play(ParticleEmitter? liZi, float durationTime)
    {
        Play(liZi);
        if (liZi.IsAlive()) MySuperInvoke.Run(durationTime, liZi.Stop);
    }

    public static void SmallSuccess(Vector2 position) => Instance.SpawnOneOf(Instance.SmallSuccessPathArray, position);

    public static void SmallSuccess(Node tran) => SmallSuccess(tran.Position);

    /// <summary>Sparkles at the node, then fades it in or out over half a second.</summary>
    public static void SmallSuccess(Node tran, bool withSound, bool withDisplay)
    {
        SmallSuccess(tran);
        if (withSound) MyPlaySound.SmallSuccess();
        MyUGUI.Fade(tran, withDisplay ? 1 : 0, 0.5f);
    }

    public static void Success(Vector2 position) => Instance.SpawnOneOf(Instance.SuccessPathArray, position);

    public static void Success(Node tran) => Success(tran.Position);

    public static void Success() => Success(Instance.Node.Position);

    public static void BigSuccess() => Instance.SpawnOneOf(Instance.BigSuccessPathArray, Instance.Node.Position);

    /// <summary>Fills a path list from the templates when it is shorter, and empties the template list.</summary>
    public static void CopyName(ref Node[] goArray, ref string[] nameArray)
    {
        if (nameArray.Length < goArray.Length) nameArray = Array.ConvertAll(goArray, template => template.Name);
        goArray = [];
    }

    /// <summary>Spawns the effect whose name is, contains, or for "SmallSuccess" is a star.</summary>
    public void Show(Vector2 position, string name, Node? parentTran = null, bool standardization = false)
    {
        if (Find(name) is { } template) ShowParticleWithPrefab(position, template, parentTran, standardization);
        else Log.Info($"don't have particle :{name}");
    }

    public void ShowParticleWithPrefab(Vector2 position, Node? template, Node? parentTran = null, bool standardization = false)
    {
        if (template is null) return;
        var effect = Create(position, template, parentTran);
        if (standardization) effect.Scale = Vector2.One;
        effect.Active = true;
        effect.GetOrAdd<ParticleEmitter>().Play();
    }

    /// <summary>Makes the effect of that place in the list just as its template is, neither switched on nor played.</summary>
    public void Show(Vector2 position, int index, Node? parentTran = null)
    {
        if (index < 0 || index >= particlePathArray.Length)
        {
            Log.Error("OutOfRange");
            return;
        }
        if (GetPrefab(particlePathArray[index]) is { } template) Create(position, template, parentTran);
    }

    public Node? GetPrefab(string path) => Templates.Load(path);

    public void Test() => Show(Vector2.Zero, 0, null);

    public void CopyName()
    {
        CopyName(ref particleArray, ref particlePathArray);
        CopyName(ref SmallSuccessArray, ref SmallSuccessPathArray);
        CopyName(ref SuccessArray, ref SuccessPathArray);
        CopyName(ref BigSuccessArray, ref BigSuccessPathArray);
    }

    protected override void OnCreated() => canvas ??= Node.InParents<DrawLayer>();

    void SpawnOneOf(string[] paths, Vector2 position)
    {
        if (ArrayTools.GetRandomItem(paths) is { } path) ShowParticleWithPrefab(position, GetPrefab(path));
    }

    Node? Find(string name)
    {
        var templates = particlePathArray.Select(GetPrefab).OfType<Node>().ToArray();
        var wanted = name.ToLowerInvariant();
        return Array.Find(templates, template => Lower(template) == wanted)
            ?? Array.Find(templates, template => Lower(template).Contains(wanted, StringComparison.Ordinal))
            ?? (wanted == "smallsuccess" ? Array.Find(templates, template => Lower(template).Contains("star", StringComparison.Ordinal)) : null);

        static string Lower(Node template) => template.Name.ToLowerInvariant();
    }

    Node Create(Vector2 position, Node template, Node? parentTran)
    {
        var effect = template.Copy(parentTran ?? canvas.OrNull()?.Node);
        effect.Position = position;
        effect.GetOrAdd<DestroyByTime>().time = Lifetime;
        return effect;
    }
}
