namespace Marigold.Scenes;

/// <summary>The ranking card: six rows with the child's heart at the bottom, which climbs to the top while the score counts up.</summary>
public static class ReportCard
{
    const int Rows = 6;
    const float RowGap = 104, TopRow = 190;

    public static Node Build(out ChengJiDanCtrl ranking)
    {
        var labels = new Label[Rows];
        var rows = Enumerable.Range(0, Rows).Select(i =>
        {
            var ours = i == Rows - 1;
            var rank = Words($"{i + 1}", 44, 60, 60, Palette.Ink).Named("Rank").At(-226, 0);
            labels[i] = rank.Need<Label>();
            var badge = Picture(ours ? "Kit/Effects/heart" : "Kit/Effects/star").Wide(70).At(ours ? 0 : -40 + 40 * (i % 3), 0);
            return Spot(ours ? "Ours" : $"Row{i}", Picture(ours ? "Fair/Theatre/row-ours" : "Fair/Theatre/row").Wide(580), rank, badge).At(0, TopRow - i * RowGap);
        }).ToArray();
        var score = Words("1000", 76, 400, 100).Named("Score").At(0, 320);
        var confetti = Spot("Confetti").At(0, 560).With(TheatreBooth.Shower(["confetti-strip", "confetti-dot"], 60));
        var card = Paper().Named("Card").Sized(700, 860).At(0, -10);
        return Spot("Ranking", card, score, Spot("Rows", rows), confetti).Stretched()
            // Up from the start behind the projector's screen, which hides it whole, so it is there when the slides have gone.
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale, HideAtStart = false })
            .With(ranking = new ChengJiDanCtrl { items = rows, Rankings = labels, scoreTxt = score.Need<Label>(), liZiArray = [confetti.Need<ParticleEmitter>()] });
    }
}
