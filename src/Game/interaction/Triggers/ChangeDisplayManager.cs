namespace Marigold.Game.Interaction;

/// <summary>Shows the one variant of a set that matches what the child dropped on the target, with a little burst.</summary>
/// <remarks>Associated managers switch along, each down the chain, without a burst; a chain must not come round again.</remarks>
public sealed class ChangeDisplayManager : Component
{
    const string ParticleKey = "ChangeDisplayManager_Particle";
    const float ParticleInterval = 0.25f;
    const string DIYSound = "变身音效";

    /// <summary>The parent of the variants: the manager's own object when unset.</summary>
    public Node? content;

    /// <summary>A second manager switched along with this one.</summary>
    public ChangeDisplayManager? Association;

    /// <summary>Raised at the start of every switch.</summary>
    public readonly SceneEvent changeDisplayEvent = new();

    /// <summary>The burst of a switch; without either, the scene's small success.</summary>
    public DIYParticle? dIYParticlePrefab;
    public Node? particlePrefab;

    /// <summary>Shown when no name is asked for.</summary>
    public Node? defSelected;

    /// <summary>Played with <see cref="particlePrefab"/>.</summary>
    public string soundName = "小成功";

    /// <summary>Raised with the dropped object before a switch that waits.</summary>
    public readonly GameObjectEvent animEvent = new();

    /// <summary>Above 0, the seconds between the drop and the switch.</summary>
    public float animTime = -1;

    /// <summary>Also what a decoration bar sends by name.</summary>
    public void ChangeDisplay(Node dropped) => ChangeDisplay(dropped, true);

    /// <summary>Shows the variant named by the dropped object's info; without an info nothing switches.</summary>
    public void ChangeDisplay(Node dropped, bool ShowParticle)
    {
        changeDisplayEvent.Raise();
        if (dropped.Get<GameObjectInfo>() is { } info && content is not null) ShowOnly(info.valueName, ShowParticle, hideOthers: false);
        Association?.ChangeDisplay(dropped, false);
    }

    public void ChangeDisplay(string goName, bool ShowParticle)
    {
        changeDisplayEvent.Raise();
        if (content is not null) ShowOnly(goName, ShowParticle, hideOthers: false);
        Association?.ChangeDisplay(goName, false);
    }

    /// <summary>Shows the named variant and switches the others off; no name shows <see cref="defSelected"/>.</summary>
    public void ChangeDisplayWithName(string goName, bool ShowParticle)
    {
        changeDisplayEvent.Raise();
        if (content is not null) ShowOnly(goName, ShowParticle, hideOthers: true);
        Association?.ChangeDisplayWithName(goName, false);
        if (goName != "" || defSelected is null) return;
        defSelected.Active = true;
        MyUGUI.FadeImmediate(defSelected, 1);
    }

    /// <summary>The first variant that the child can see; "" when none.</summary>
    public string GetActiveName() => content is null ? "" : TransformTools.GetActiveTran(content)?.Name ?? "";

    /// <summary>The burst at a variant, at most once a quarter second for each manager.</summary>
    public void Particle(Node target)
    {
        if (!LimitExec.Instance.IsUsable(ParticleKey, ParticleInterval, this)) return;
        if (dIYParticlePrefab is not null)
        {
            var effect = GameObjectTools.CreateEntity(dIYParticlePrefab.Node, Node.Root);
            effect.Position = target.Position;
            effect.Get<DIYParticle>()?.Play(target);
            MyPlaySound.Play(DIYSound);
        }
        else if (particlePrefab is not null)
        {
            var effect = GameObjectTools.CreateEntity(particlePrefab, Node.Root);
            effect.Position = target.Position;
            effect.InChildren<ParticleEmitter>()?.Play();
            MyPlaySound.Play(soundName);
        }
        else
        {
            ParticleManager.SmallSuccess(target);
            MyPlaySound.PlayDef(SoundName.ChangeItem);
        }
    }

    protected override void OnCreated() => content ??= Node;

    protected override void OnFirstRun() => Node.Get<TriggerActivation>()?.OnTrigger.Listen(OnTrigger);

    void OnTrigger(Vector2 position, Node dropped)
    {
        if (animTime <= 0)
        {
            ChangeDisplay(dropped, true);
            return;
        }
        animEvent.Raise(dropped);
        if (dropped.Get<GameObjectInfo>() is not { } info) return;
        var name = info.valueName;
        MySuperInvoke.Run(animTime, () =>
        {
            if (!IsDestroyed) ChangeDisplay(name, true);
        });
    }

    void ShowOnly(string name, bool withParticle, bool hideOthers)
    {
        foreach (var child in content!.Children.ToArray())
        {
            var chosen = child.Name == name;
            if (chosen || hideOthers) child.Active = chosen;
            MyUGUI.FadeImmediate(child, chosen ? 1 : 0);
            if (chosen && withParticle) Particle(child);
        }
    }
}
