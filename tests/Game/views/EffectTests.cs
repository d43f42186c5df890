/*
 * Checks how particle effects are found, spawned, timed and cleared. ParticleManager looks up
 * templates added under a path and puts a clone on the canvas, named with the suffix "(Clone)"
 * that the tests search for. Lifetimes are checked from both sides, with one look shortly before
 * the limit and one shortly after. The rest covers drawing order on a canvas and the trails, whose
 * emitter follows a moving slot. Templates have to be added before an effect is asked for.
 */
namespace Marigold.Tests;

public class EffectTests : StageTest
{
    static readonly VectorArt Spark = new("""<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><path d="M20 0 L25 15 L40 20 L25 25 L20 40 L15 25 L0 20 L15 15 Z" fill="#FFD45C"/></svg>""");

    /// <summary>
    /// "Star" takes the exact name although SuperStar comes first in the list, and "star" matches
    /// part of SuperStar despite its case. "SmallSuccess" matches nothing and falls back to the
    /// first name with Star in it, while "Moon" gets no such fallback.
    /// </summary>
    [Theory]
    [InlineData("Star", "SuperStar,Star", "Star")]
    [InlineData("star", "SuperStar", "SuperStar")]
    [InlineData("SmallSuccess", "Sparkle,BigStar,Star", "BigStar")]
    [InlineData("smallsuccess", "Star,SmallSuccessBurst", "SmallSuccessBurst")]
    [InlineData("Moon", "Star,Sparkle", null)]
    public void AnEffectIsFoundByItsNameThenByPartOfItThenAsAStar(string name, string templates, string? spawned)
    {
        var paths = templates.Split(',').Select(template => $"Particle/{template}").ToArray();
        foreach (var path in paths) AddTemplate(path, () => Spot(Path.GetFileName(path)));
        AddTemplate("Particle/Broken", () => null!);
        // The first path has no template, so the search must step over it and go on to the others.
        var canvas = Show(Spot("Registry").With(new ParticleManager { particlePathArray = ["Particle/Missing", .. paths] }, out var registry));

        registry.Show(new(1, 1), name);
        Host.Step();
        var effects = canvas.Children.Where(child => child.Name.EndsWith("(Clone)", StringComparison.Ordinal)).Select(child => child.Name);
        Assert.Equal(spawned is null ? [] : [$"{spawned}(Clone)"], effects);
        Assert.Equal(spawned is null, Host.Lines.Contains($"don't have particle :{name}"));
    }

    [Fact]
    public void ASpawnedEffectBurstsWhereItIsToldAndIsGoneTenSecondsLater()
    {
        AddTemplate("Particle/Star", () => Spot("Star").With(new ParticleEmitter { Pictures = [Spark], Burst = 30, Life = (1.5f, 2) }));
        var canvas = Show(Spot("Registry").With(new ParticleManager { particlePathArray = ["Particle/Star"] }, out var registry));

        registry.Show(new(2, 1), "Star");
        Host.Run(0.25);
        var star = Assert.Single(canvas.Children, child => child.Name == "Star(Clone)");
        // The shortest particle life is 1.5 s, so all 30 of the burst are still there after 0.25
        // s.
        Assert.Equal((new Vector2(2, 1), 30), (star.Position, star.Need<ParticleEmitter>().Count));
        // This brings the total to 9.95 s and the next run to 10.05 s, one on each side of the
        // ten-second life.
        Host.Run(9.7);
        Assert.False(star.IsDestroyed);
        Host.Run(0.1);
        Assert.True(star.IsDestroyed);
    }

    [Fact]
    public void AnEffectMadeByItsPlaceInTheListWaitsToBeSwitchedOnAndStillLastsTenSeconds()
    {
        AddTemplate("Particle/Rain", () => Spot("Rain").Off().With(new ParticleEmitter { Pictures = [Spark], Burst = 5 }));
        var canvas = Show(Spot("Registry").With(new ParticleManager { particlePathArray = ["Particle/Rain"] }, out var registry));

        // The list has one entry, so place 1 is already past its end; that logs an error and
        // spawns nothing.
        registry.Show(Vector2.Zero, 1, null);
        Assert.Equal("OutOfRange", Assert.Single(Host.Errors));
        registry.Test();
        Host.Run(3);
        var rain = Assert.Single(canvas.Children, child => child.Name == "Rain(Clone)");
        // The template is switched off, and so is its clone, with its emitter idle.
        Assert.False(rain.Active);
        Assert.False(rain.Need<ParticleEmitter>().IsPlaying);

        rain.Active = true;
        // The ten seconds count from the switching on. Counted from the spawn, the effect would be
        // gone during this run, since 3 s have already passed.
        Host.Run(9.9);
        Assert.False(rain.IsDestroyed);
        Host.Run(0.2);
        Assert.True(rain.IsDestroyed);
    }

    [Fact]
    public void TheSuccessLevelsSpawnOneOfTheirOwnAndTheSmallOneFadesItsObject()
    {
        AddTemplate("Particle/Star", () => Spot("Star"));
        AddTemplate("Particle/Fireworks", () => Spot("Fireworks"));
        var canvas = Show(
            Spot("Registry").At(100, 0).With(new ParticleManager { SmallSuccessPathArray = ["Particle/Star"], BigSuccessPathArray = ["Particle/Fireworks"] }),
            Box("Cake", x: -300));
        var cake = canvas.Find("Cake")!;

        ParticleManager.SmallSuccess(cake, withSound: false, withDisplay: false);
        // Without a position the effect appears at the registry's own place, 100 pixels or 1 unit
        // to the right.
        ParticleManager.BigSuccess();
        ParticleManager.Success();
        Host.Run(0.5);
        AssertNear(cake.Position, canvas.Find("Star(Clone)")!.Position);
        AssertNear(new Vector2(1, 0), canvas.Find("Fireworks(Clone)")!.Position);
        // Registry, cake, star and fireworks make four, so Success added nothing; no list was
        // given for it here.
        Assert.Equal(4, canvas.Children.Count);
        // With withDisplay false the object itself has faded out by now.
        Assert.Equal(0, cake.Need<UIGroup>().Alpha);
        Assert.DoesNotContain("小成功", Host.Heard);
    }

    [Fact]
    public void WithoutARegistryOrAnEmitterNothingIsSpawnedAndTheMissingEmitterIsLogged()
    {
        ParticleManager.Success(Vector2.Zero);
        ParticleManager.SmallSuccess(Vector2.Zero);
        ParticleManager.Play(null);
        Host.Step();
        // The single error comes from Play(null). The two success calls find nothing to spawn and
        // stay silent.
        Assert.Equal(["缺失粒子"], Host.Errors);
        Assert.Empty(ParticleManager.Instance.Node.Children);
    }

    [Fact]
    public void AnEffectOnACanvasDrawsEverythingAtTheCanvasOrderAndFollowsItsChanges()
    {
        var effect = Patch("Effect", Palette.Sky).With(new ParticleEmitter(), new ParticleAutoStart());
        var canvas = Show(Spot("Layer", effect.Holding(Words("wow", 30, 100, 40).Holding(Patch("Dot", Palette.Leaf)))).Sorted(5));
        var layer = canvas.Find("Layer")!.Need<DrawLayer>();
        Host.Step();
        // Visuals nested deeper, such as the dot under the words, must take the canvas order too,
        // or part of the effect would be drawn at another depth.
        Assert.All(effect.AllInChildren<Visual>(), visual => Assert.Equal(5, visual.Order));

        layer.Order = 7;
        Host.Step();
        Assert.All(effect.AllInChildren<Visual>(), visual => Assert.Equal(7, visual.Order));
    }

    [Fact]
    public void ATrailGoesDownEvenlyWhileSwayingOnceEachWayPerSwingAndStopsSparklingAtTwiceItsTime()
    {
        // An endless duration means the emitter does not run out by itself, so when it stops
        // below, the trail has stopped it.
        var (slot, top, bottom) = (Spot("Slot").With(new ParticleEmitter { Pictures = [Spark], Rate = 30, Duration = float.PositiveInfinity }), Spot("Top").At(0, 300), Spot("Bottom").At(100, -300));
        Show(Spot("Trail", slot, top, bottom).With(new STypeParticle { slot = slot, pos1 = top, pos2 = bottom, waveCount = 3 }, out var trail));
        var emitter = slot.Need<ParticleEmitter>();
        Assert.False(emitter.IsPlaying);

        trail.Play();
        float[] xs = [.. new[] { 1 / 6.0, 1 / 6.0, 1 / 6.0, 1 / 6.0 }.Select(step => { Host.Run(step); return slot.Position.X; })];
        // Samples a sixth of a second apart catch one swing: right, middle, left, middle. A swing
        // lasts 2/3 s, so three of them make a fall of 2 s.
        Assert.Equal([1, 0, -1, 0], xs.Select(x => MathF.Round(x, 1)));
        Assert.True(emitter.IsPlaying);
        Host.Run(1 / 3.0);
        // One second in, half of the fall, the slot is midway between 3 and -3.
        AssertNear(0, slot.Position.Y, 0.06f);
        Host.Run(2.8);
        // At 3.8 s the emitter still plays and at 4.1 s it has stopped, on both sides of twice the
        // 2 s fall.
        Assert.True(emitter.IsPlaying);
        Host.Run(0.3);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void TrailsAimedAtATargetRunFromItsTopToItsBottomCornersAndVanishAfterFiveSeconds()
    {
        var points = Enumerable.Range(0, 4).Select(i => Spot($"p{i}")).ToArray();
        var shelf = Spot("Shelf").At(200, 100).Sized(400, 200);
        Show(shelf, Spot("Trails", points).With(new STypeParticleArray { pos1_1 = points[0], pos1_2 = points[1], pos2_1 = points[2], pos2_2 = points[3] }, out var trails));

        trails.Play(shelf);
        // The shelf is centred at (2, 1) and measures 4 by 2 units. Both trails start at its top
        // middle (2, 2) and end at its bottom corners (0, 0) and (4, 0).
        Assert.Equal([new(2, 2), new(2, 2), new(0, 0), new(4, 0)], points.Select(point => point.Position));
        Host.Run(4.9);
        Assert.False(trails.Node.IsDestroyed);
        Host.Run(0.2);
        Assert.True(trails.Node.IsDestroyed);
    }
}
