namespace Marigold.Tests;

public partial class Level5To7Tests
{
    const string Lv7Scene = "LV7";

    static Node CatchingGame() => Canvas(Lv7Scene);
}
