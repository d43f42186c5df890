namespace Marigold.Game.Interaction;

/// <summary>A drop detector for targets that stay: a hit hands the item over, and the target stays in the list.</summary>
public sealed class ItemActionTrigger2 : ItemActionTrigger
{
    /// <summary>Arms, and asks each target to show its own hint.</summary>
    public override void SetActive()
    {
        isActive = true;
        if (targetTrans.Count == 0 || !isShowGuide) return;
        foreach (var target in targetTrans.ToArray()) MyMessage.SendMessageOneTime(target, nameof(ShowGuide));
    }

    protected override void CheckTargets()
    {
        var point = Measured.Position;
        for (var index = 0; index < targetTrans.Count; index++)
        {
            var target = targetTrans[index];
            if (!target.IsAlive()) continue;
            var away = Vector2.Distance(point, target.Position);
            if (away < distance * CoordinateConversion.UIDistance2World)
            {
                Log.Info($"distance:{away}");
                ActionStart(index);
                FinishWhenEmpty();
                return;
            }
            if (IsTriggerInOrder) return;
        }
    }
}
