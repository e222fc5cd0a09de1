/*
 * Holds the catalogue arrays and the positions of the worn jersey and colour, and passes each new
 * choice to MultiPlayerManager. SaveManager sets both positions at loading without raising events,
 * and reads the selected entries when it saves. Selections are array positions while the saved
 * record holds ids, so the two must not be mixed.
 */
using MultiPlayer;

namespace Korvane.Game;

/// <summary>The catalogue of jerseys, colours and body looks, with what the player has chosen to wear.</summary>
public sealed class GameData
{
    public required HumanBodyTextureData[] humanBodyTextureData;
    public required HumanBodyColorData[] humanBodyColorData;
    public required JerseyTextureData[] jerseyTextureData;
    public required JerseyColorData[] jerseyColorData;

    public event Action? OnChangedSelectedJerseyTexture;
    public event Action? OnChangedSelectedJerseyColor;

    public int SelectedJerseyTextureIndex { get; private set; }
    public int SelectedJerseyColorIndex { get; private set; }
    /// <summary>
    /// The setter does not check its index, so one out of range throws here, at the first read.
    /// </summary>
    public JerseyTextureData SelectedJerseyTextureData => jerseyTextureData[SelectedJerseyTextureIndex];
    public JerseyColorData SelectedJerseyColorData => jerseyColorData[SelectedJerseyColorIndex];

    public HumanBodyTextureData GetRandomHumanBodyTextureData() => Rng.Pick(humanBodyTextureData);

    public HumanBodyColorData GetRandomHumanBodyColorData() => Rng.Pick(humanBodyColorData);

    /// <summary>
    /// Logs an error and returns null for an unknown id, so callers must handle null.
    /// </summary>
    public HumanBodyTextureData? GetHumanBodyTextureDataByID(int id) =>
        Array.Find(humanBodyTextureData, entry => entry.id == id) ?? NotFound<HumanBodyTextureData>();

    public HumanBodyColorData? GetHumanBodyColorDataByID(int id) =>
        Array.Find(humanBodyColorData, entry => entry.id == id) ?? NotFound<HumanBodyColorData>();

    public void SetSelectedJerseyTextureIndex(int index, bool invokeAction)
    {
        SelectedJerseyTextureIndex = index;
        MultiPlayerManager.UpdateJerseyId(index);
        // Raised last, so that handlers already read the new selection; without it only the event
        // is skipped, not the multiplayer update.
        if (invokeAction)
        {
            OnChangedSelectedJerseyTexture?.Invoke();
        }
    }

    public void SetSelectedJerseyColorIndex(int index, bool invokeAction)
    {
        SelectedJerseyColorIndex = index;
        MultiPlayerManager.UpdateJerseyColorId(index);
        if (invokeAction)
        {
            OnChangedSelectedJerseyColor?.Invoke();
        }
    }

    private static T? NotFound<T>()
        where T : class
    {
        GameLog.Error($"Requested {typeof(T).Name} ID not found!");
        return null;
    }
}
