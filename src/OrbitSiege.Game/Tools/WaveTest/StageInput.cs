using System.Globalization;

namespace OrbitSiege;

/// <summary>The stage index that a wave-test panel's text field holds.</summary>
public static class StageInput
{
    /// <summary>The field's integer, or null, with the reason on screen, for text that is not one.</summary>
    public static int? Read(TextField field)
    {
        if (int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stage))
            return stage;
        TestWaveSceneScript.Tell($"\"{field.Text}\" is not a stage number.");
        return null;
    }

    /// <summary>Replaces the field's integer by the one a step away.</summary>
    public static void Step(TextField field, int step)
    {
        if (Read(field) is { } stage)
            field.Text = (stage + step).ToString(CultureInfo.InvariantCulture);
    }
}
