namespace Marigold.Game.Interaction;

// The trigger mode: every move of the tool tests the trigger targets under its point.
public sealed partial class FollowMouse
{
    const float SoundStopDelay = 0.5f, ProgressStep = 0.1f, Complete = 1;

    /// <summary>One check activates only the first target that counts.</summary>
    public bool oneTriggerOneTime;

    /// <summary>The trigger mode instead of the normal mode.</summary>
    public bool isTriggerCheck;

    /// <summary>The point tested; the tool when unset.</summary>
    public Node? Point;

    /// <summary>The only targets that count; empty, every object with a trigger target counts.</summary>
    public Node?[] targetTriggers = [];

    /// <summary>The layers asked while the list is empty; 0 asks all but the ignored one.</summary>
    public int castLayerMask;

    /// <summary>The tool stands still for this long after each hit; 0 or less, not at all.</summary>
    public float InTriggerWaitTime;

    /// <summary>Sent while the tool is over a target, at most once a message interval.</summary>
    public MyMessage InTriggerMessage;

    /// <summary>Sent on every check that finds nothing.</summary>
    public MyMessage OutTriggerMessage;

    /// <summary>Counts the time over targets towards finishing the step.</summary>
    public bool useTriggerValue;

    /// <summary>Seconds over targets that finish the step.</summary>
    public float triggerDurationTime = 1;

    /// <summary>Game time of the last message over a target.</summary>
    public float lastSendTime;

    /// <summary>The progress, which nothing resets: it carries over lifts and later plays of the step.</summary>
    public float triggerValue;

    /// <summary>Effects go under the root of the tool's tree rather than under the tool's parent.</summary>
    public bool isEffectTop;

    public Node? triggerEffectPrefab;

    /// <summary>Where effects appear: the tool's own object unless the scene names another.</summary>
    public Node? triggerExportPoint;

    public float triggerEffectLife = 5;

    /// <summary>The least time between two effects, and between two trigger sounds.</summary>
    public float triggerEffectCreateInterval = 0.5f;

    /// <summary>Game time of the last effect.</summary>
    public float lastCreateTime;

    /// <summary>The rubbing sound; it stops a while after a check that finds nothing.</summary>
    public string triggerSound = "";

    public float triggerMessageSendInterval => triggerDurationTime / 10;

    public void TriggerCheck() => TriggerCheck((Point.OrNull() ?? This).Position);

    /// <summary>Activates every target that counts at the point, or only the first one; with none, the tool is out.</summary>
    public void TriggerCheck(Vector2 position)
    {
        Log.Info("TriggerCheck 1 Time");
        var listed = targetTriggers.Length > 0;
        var mask = listed ? Collider.UsualLayers : TriggerActivation.Layers(castLayerMask);
        var counted = false;
        foreach (var hit in Collider.At(position, mask))
        {
            if (listed ? Array.IndexOf(targetTriggers, hit.Node) < 0 : hit.Node.Get<TriggerActivation>() is null) continue;
            counted = true;
            // A listed target without a trigger target still keeps the tool in.
            if (hit.Node.Get<TriggerActivation>() is { } target) InTrigger(position, target);
            if (oneTriggerOneTime) break;
        }
        if (!counted) OutTrigger();
    }

    public void InTrigger(Vector2 position, TriggerActivation target)
    {
        target.Activation(position, Node);
        if (Now > lastCreateTime + triggerEffectCreateInterval)
        {
            Log.Info("Create Effect");
            lastCreateTime = Now;
            CreateEffect();
            StartTriggerSound();
        }
        if (Now > lastSendTime + triggerMessageSendInterval)
        {
            lastSendTime = Now;
            InTriggerMessage.SendMessage();
            if (useTriggerValue && (triggerValue += ProgressStep) >= Complete) NextStep();
        }
        if (InTriggerWaitTime <= 0) return;
        inAction = true;
        CallLater(nameof(ActionEnd), InTriggerWaitTime);
    }

    public void OutTrigger()
    {
        StopTriggerSound();
        OutTriggerMessage.SendMessage();
    }

    /// <summary>Drops every pending by-name call of the tool, a stop of the sound among them, and plays the sound.</summary>
    public void StartTriggerSound()
    {
        CancelCalls();
        MyPlaySound.Play(triggerSound);
    }

    public void StopTriggerSound() => CallLater(nameof(StopTriggerSoundInvoke), SoundStopDelay);

    public void StopTriggerSoundInvoke() => MyPlaySound.Stop(triggerSound);

    /// <summary>Gives the tool a point of its own, where it tests and where its effects appear.</summary>
    public void AddPoint()
    {
        if (Point is not null && triggerExportPoint is not null) return;
        var point = Node.Create("Point", Node);
        point.LocalPosition = Vector2.Zero;
        Point = triggerExportPoint = point;
    }

    /// <summary>Gives the tool a trigger target of its own, which becomes its only target.</summary>
    public Node AddTriggerActivation()
    {
        var target = Node.Create("TriggerActivation", Node);
        target.AnchoredPosition = Vector2.Zero;
        target.Add(new BoxZone { Size = new(100, 100) });
        target.Add<TriggerActivation>();
        targetPosGO = target;
        targetTriggers = [target];
        return target;
    }

    void CreateEffect()
    {
        if (triggerEffectPrefab is null) return;
        var effect = triggerEffectPrefab.Copy(isEffectTop ? Node.Root : Node.Parent);
        effect.Position = (triggerExportPoint.OrNull() ?? Node).Position;
        effect.Active = true;
        effect.GetOrAdd<ParticleEmitter>().Play();
        effect.GetOrAdd<DestroyByTime>().time = triggerEffectLife;
    }
}
