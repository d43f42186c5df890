namespace Marigold.Game.Levels;

/// <summary>A mouth eats what is brought to it: it opens, munches, and the food is gone, stays, or goes back home.</summary>
public sealed class EatAnim : ToolDropAnim
{
    const float MunchTime = 1;

    /// <summary>What becomes of the food once eaten.</summary>
    public enum EatAnimFinTypeEnum
    {
        /// <summary>It vanishes, and is given back unseen.</summary>
        FoodHide = 0,

        /// <summary>It stays in the mouth's holder for good.</summary>
        FoodMoveOut = 1,

        /// <summary>It is given back as it is.</summary>
        FoodBakcHome = 2,
    }

    public Node slot;
    public string soundName = "吃东西";
    public EatAnimFinTypeEnum eatAnimFinType;

    /// <summary>The open mouth, on while munching.</summary>
    public Node ZhangZuiBiZui;

    protected override IEnumerable<float> Sequence(Node tool)
    {
        Snap(tool, slot, turn: false, onTop: false);
        StopSorting(tool);
        yield return SnapTime;

        MyPlaySound.Play(soundName);
        ZhangZuiBiZui.Active = true;
        yield return MunchTime;

        ZhangZuiBiZui.Active = false;
        if (eatAnimFinType == EatAnimFinTypeEnum.FoodHide) MyUGUI.FadeWithRay(tool, 0, 0);
        if (eatAnimFinType != EatAnimFinTypeEnum.FoodMoveOut) Continue(tool);
    }
}
