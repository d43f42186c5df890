namespace Marigold.Game.Views;

/// <summary>A halo, one of its kind in the scene, that moves behind whichever item was chosen last.</summary>
public abstract class SelectionHalo : Component
{
    const float SparkleDelay = 0.1f;

    /// <summary>Goes behind the children of the parent, with a click.</summary>
    public void Show(Node parent)
    {
        Node.SetParent(parent, keepWorldPose: false);
        Node.SendToBack();
        Node.LocalPosition = Vector2.Zero;
        Node.Scale = Vector2.One;
        CallLater(nameof(ShowParticle), SparkleDelay);
        MyPlaySound.PlayDef(SoundName.Btn);
    }

    public void Show(Node parent, Vector2 position)
    {
        Show(parent);
        Node.Position = position;
    }

    public virtual void ShowParticle() { }

    /// <summary>The halo of a kind, made from its template when there is none, or the last one died with its item.</summary>
    protected static T? Made<T>(ref T? instance, string templatePath) where T : SelectionHalo
    {
        if (instance.IsAlive()) return instance;
        if (GameObjectTools.CreateEntity(templatePath, null) is not { } halo) return null;
        halo.Get<Picture>()?.TakesPresses = false;
        return instance = halo.Get<T>();
    }
}
