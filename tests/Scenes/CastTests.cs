namespace Marigold.Tests;

public class CastTests : StageTest
{
    [Fact]
    public void EveryCustomerBuildsInEveryMoodFromRealPicturesAndShowsOneFace()
    {
        foreach (var who in Enum.GetValues<Customer>())
        {
            foreach (var mood in Enum.GetValues<Mood>())
            {
                var figure = Cast.Customer(who, mood);
                var shown = figure.Find("Face")!.Children.Where(face => face.Active).Select(face => face.Name);
                Assert.Equal([mood.ToString()], shown);

                // A picture that is not there still builds, as a blank stand-in, so look each one up.
                foreach (var picture in figure.AllInChildren<Picture>(includeInactive: true))
                    Assert.True(Host.Content.Pictures.ContainsKey(picture.Artwork!.Name), $"{who} wants the missing picture {picture.Artwork.Name}");
            }
        }
        Assert.Empty(Host.Errors);
    }
}
