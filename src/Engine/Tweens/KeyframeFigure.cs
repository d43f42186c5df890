namespace Marigold.Engine;

/// <summary>A figure of parts that plays its named clips, each once, in game time.</summary>
/// <remarks>A part that a clip names but the figure lacks is left out; the rest of the clip still plays.</remarks>
public sealed class KeyframeFigure : Component
{
    /// <summary>The clips the figure knows.</summary>
    public KeyframeClip[] clips = [];

    /// <summary>Raised with the clip's name when a clip has played to its end.</summary>
    public readonly SceneEvent<string> finished = new();

    KeyframeClip? playing;
    float time;

    /// <summary>The clip under way, or null.</summary>
    public string? Playing => playing?.Name;

    public bool IsPlaying => playing is not null;

    /// <summary>Starts the named clip from its beginning, stopping any other; false, and nothing moves, for a name it doesn't know.</summary>
    public bool Play(string name)
    {
        var clip = Array.Find(clips, clip => clip.Name == name);
        if (clip is null)
        {
            Log.Error($"{Node.Name} has no clip named \"{name}\".");
            return false;
        }
        (playing, time) = (clip, 0);
        Pose(clip, 0);
        return true;
    }

    /// <summary>Stops where it is; the parts keep the pose they have.</summary>
    public void Stop() => playing = null;

    protected override void OnFrame()
    {
        if (playing is not { } clip) return;
        time = Math.Min(time + Clock.Delta, clip.Length);
        Pose(clip, time);
        if (time < clip.Length) return;
        playing = null;
        finished.Raise(clip.Name);
    }

    void Pose(KeyframeClip clip, float at)
    {
        foreach (var track in clip.Tracks)
        {
            if (Node.Find(track.Part) is not { } part) continue;
            var pose = track.At(at);
            part.LocalPosition = pose.Position;
            part.Angle = pose.Angle;
            part.Scale = new(pose.Size);
            part.GetOrAdd<UIGroup>().Alpha = pose.Alpha;
        }
    }
}
