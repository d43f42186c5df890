using System.Runtime.CompilerServices;

namespace Marigold.Game.Publisher;

/// <summary>What the adverts remember for one run of the game, which on a phone is the life of the process.</summary>
sealed class AdvertRun
{
    static readonly ConditionalWeakTable<Machine, AdvertRun> runs = new();

    public static AdvertRun Current => runs.GetValue(Machine.Current, _ => new());

    /// <summary>Game time at which the child last closed the banner.</summary>
    public float bannerCloseTime = float.MinValue;

    /// <summary>The actions of the latest rewarded video that went to the service.</summary>
    public Action? finishAction, closeAction;


    /// <summary>The keys of the rewarded locks released in this run.</summary>
    public readonly List<string> usedKeys = [];
}
