namespace OrbitSiege;

/// <summary>Tells the player, in plain words, what has happened to files that could not be loaded. The log has the details.</summary>
internal static class StorageNotice
{
    public static void ShowIfAny()
    {
        // Records load on first use, and only then is their damage found.
        _ = (
            PlayerDataController.PlayerData,
            PlayerDataController.PlayerDailyData,
            PlayerDataController.PlayerWeeklyData
        );
        var sentences = Run.Files.Problems.Select(Describe).OfType<string>().Distinct().ToList();
        if (sentences.Count == 0)
            return;
        var dialog = KernelRoot.Instance.DialogController.GetScreen<UI_Dialog_Message>();
        dialog.Show(string.Join('\n', sentences), null, "OK");
        if (SceneSwicher.IsPlayScene)
            dialog.StopTime();
    }

    private static string? Describe(StorageProblem problem) =>
        problem.Kind switch
        {
            StorageProblemKind.Damaged => $"{problem.File} was damaged, and has been set aside.",
            StorageProblemKind.Unreadable =>
                $"{problem.File} could not be read. It is left as it is, so changes to it will not be saved.",
            StorageProblemKind.Restored => $"{problem.File} was loaded from its backup.",
            _ => null,
        };
}
