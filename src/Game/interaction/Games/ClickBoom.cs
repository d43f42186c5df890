namespace Marigold.Game.Interaction;

/// <summary>A small pop: the first touch, or a finger sliding onto it, shrinks it away with a sound and a burst.</summary>
public sealed class ClickBoom : Component
{
    const float PopScale = 0.1f, PopTime = 0.5f;

    /// <summary>The burst, made beside the object where it stands.</summary>
    public Node? effectPrefab;

    public string soundName = "";
    public MyMessage finMessage = new();

    /// <summary>Has popped.</summary>
    public bool isTrigger;

    void Pop()
    {
        if (isTrigger) return;
        isTrigger = true;
        Node.ScaleTo(PopScale, PopTime).Then(() => MyUGUI.FadeImmediate(Node, 0));
        if (effectPrefab is not null)
        {
            var effect = effectPrefab.Copy(Node.Parent);
            effect.Scale = Vector2.One;
            effect.Position = Node.Position;
        }
        MyPlaySound.Play(soundName);
        finMessage.SendMessage();
    }

    protected override void OnFirstRun()
    {
        Node.GetOrAdd<PointerDown>().trigger.Listen(Pop);
        Node.GetOrAdd<PointerEnter>().trigger.Listen(Pop);
    }
}
