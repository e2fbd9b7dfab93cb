/*
 * Defines the popup that shows the best wave, lists the endless mode's rewards and starts a run.
 * Milestones reshapes the common reward cells to make room for a wave label, and the popup
 * component receives them with the best-wave label.
 */
namespace OrbitSiege.Scenes;

public static class EndlessWindow
{
    public static readonly Template<EndlessInfoPopup> Template = Popup<EndlessInfoPopup>(
        "ENDLESS",
        () =>
            [
                Well(Text(TextStyles.Hint, "BEST WAVE"), Text(TextStyles.Figure).Named("Best").Expose(out Label best))
                    .Padded(Metrics.Margin)
                    .Spaced(0),
                Quiet("The waves never stop, and each is tougher than the last."),
                Heading("TODAY'S REWARDS"),
                Milestones(out var cells),
                MainButton("START", new BuiltInButton { ButtonEnum = BuiltInButtonEnum.StartEndlessCampaign }),
                new EndlessInfoPopup { TxtBestWave = best, RewardViews = cells },
            ]
    );

    private static SceneObject Milestones(out IReadOnlyList<RewardView> cells)
    {
        var grid = CellsFor([DatabaseLoader.DriftlightSettings.EndlessConfigSettings.Rewards], out cells);
        grid.Get<GridLayout>().CellSize = new(132, 136);
        // The padding of 28 at the top makes room for the wave label, which is left empty and
        // reached through OtherText. A cell without a fragment icon skips that step.
        foreach (var cell in cells)
        {
            var wave = Text(TextStyles.Section with { Color = Palette.Gold }).Tall(30).Along(Anchor.Top).Named("Wave");
            cell.Object.Padded(new(Metrics.Gap, 28, Metrics.Gap, Metrics.Gap)).With(wave);
            cell.FragmentIcon?.At(Anchor.Left, Metrics.Gap, Metrics.Margin);
            cell.OtherText = wave.Get<Label>();
        }
        return grid;
    }
}
