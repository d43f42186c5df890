namespace Marigold.Scenes;

/// <summary>Brings out the tool of the make-up category that is open, ready to follow the finger, and puts the others away.</summary>
public sealed class MakeupTray : Component
{
    public DressUpSystemCreate2? controller;

    /// <summary>The category whose tool is out; none at the start, so the first frame sets the tray.</summary>
    string? open;

    protected override void OnFrame()
    {
        var type = controller.OrNull()?.currentTypeName ?? "";
        if (type == open) return;
        open = type;
        foreach (var holder in Node.Children)
        {
            var wanted = holder.Name == "Tool_" + type;
            var tool = holder.InChildren<FollowMouse>(includeInactive: true);
            if (wanted == holder.Active) continue;
            holder.Active = wanted;
            if (tool is null) continue;
            if (!wanted)
            {
                tool.SetEnable(false);
                continue;
            }
            tool.This.LocalPosition = Vector2.Zero;
            tool.Init();
            tool.Play();
        }
    }
}
