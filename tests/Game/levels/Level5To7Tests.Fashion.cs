namespace Marigold.Tests;

public partial class Level5To7Tests
{
    const string DrumRoll = "鼓点2";
}
