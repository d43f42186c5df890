namespace Marigold.Game.Views;

/// <summary>Floats a praise word, a word of comfort or a given text by an object.</summary>
public sealed class WordFlowEffectManager : Singleton<WordFlowEffectManager>
{
    const float Lifetime = 4;

    public readonly SceneEvent finEvent = new();
    public WordFlowEffect[] successItems = [];
    public WordFlowEffect[] failItems = [];

    /// <summary>Words whose text is given: each has a text inside.</summary>
    public WordFlowEffect[] wordFlowEffects = [];

    public void ShowSuccess(Node tran) => Show(successItems, tran, null);

    public void ShowFail(Node tran) => Show(failItems, tran, null);

    public void ShowWord(Node tran, string txt) => Show(wordFlowEffects, tran, txt);

    public void Test() => ShowSuccess(Node);

    public void Finish() => finEvent.Raise();

    public void Play() { }

    void Show(WordFlowEffect[] templates, Node tran, string? txt)
    {
        if (ArrayTools.GetRandomItem(templates) is not { } template) return;
        var copy = GameObjectTools.CreateEntity(template.Node, Node);
        copy.Position = tran.Position;
        if (txt is not null) copy.InChildren<Label>(includeInactive: true)?.Text = txt;
        copy.Get<WordFlowEffect>()?.Play();
        copy.Destroy(Lifetime);
    }
}
