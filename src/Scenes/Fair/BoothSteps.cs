namespace Marigold.Scenes;

/// <summary>What leads a fair booth from job to job, each job starting a breath after the one before has ended.</summary>
public abstract class BoothSteps : Component
{
    /// <summary>A breath between one job's end and the next one's start, so that the child sees what changed.</summary>
    protected const float Gap = 1;

    protected static void Later(Action step) => MySuperInvoke.Run(Gap, step);
}
