/*
 * Keeps the player's unlocks and choices as JSON under one settings key. LoadData reads the
 * record, marks the catalogue's entries, selects what is worn and writes the corrected record
 * back. SaveData goes the other way and builds a fresh record from the catalogue.
 */
using System.Text.Json;
using Mirelune;

namespace Korvane.Game;

/// <summary>The stored record of what is unlocked and what is worn.</summary>
public sealed class SaveData
{
    public int selectedJerseyId = -1;
    public List<int> unlockedJerseyIds = [];
    public int selectedJerseyColorId = -1;
    public List<int> unlockedJerseyColorIds = [];
}

/// <summary>Moves the customization record between the catalogue and the saved settings.</summary>
public sealed class SaveManager
{
    private const string Key = "SaveData";

    public bool IsNotLoadedEver { get; private set; } = true;

    public void LoadData(GameData gameData)
    {
        var record = ReadRecord();
        int jersey = Restore(gameData.jerseyTextureData, record.unlockedJerseyIds, ref record.selectedJerseyId);
        gameData.SetSelectedJerseyTextureIndex(jersey, invokeAction: false);
        int color = Restore(gameData.jerseyColorData, record.unlockedJerseyColorIds, ref record.selectedJerseyColorId);
        gameData.SetSelectedJerseyColorIndex(color, invokeAction: false);
        // Restore may have changed the selected ids through its ref parameter, so the record is
        // written only after both calls.
        SavedSettings.SetString(Key, Helper.Serialize(record));
        IsNotLoadedEver = false;
    }

    public void SaveData(GameData gameData) => SavedSettings.SetString(Key, Helper.Serialize(new SaveData
    {
        selectedJerseyId = gameData.SelectedJerseyTextureData.id,
        unlockedJerseyIds = UnlockedIds(gameData.jerseyTextureData),
        selectedJerseyColorId = gameData.SelectedJerseyColorData.id,
        unlockedJerseyColorIds = UnlockedIds(gameData.jerseyColorData),
    }));

    /// <summary>
    /// Clears only the stored text; the catalogue keeps its state until the next LoadData.
    /// </summary>
    public void ResetSaveData() => SavedSettings.DeleteKey(Key);

    private static SaveData ReadRecord()
    {
        // An empty object leaves the record's initial values in place, so a first run needs no
        // case of its own.
        string text = SavedSettings.GetString(Key, "{}");
        try
        {
            return Helper.Deserialize<SaveData>(text);
        }
        catch (JsonException)
        {
            GameLog.Warning($"The saved {Key} cannot be read and is replaced: {text}");
            return new SaveData();
        }
    }

    /// <summary>Unlocks what the record lists and returns the index to wear, correcting an id that the catalogue lacks.</summary>
    private static int Restore(CustomizableData[] entries, List<int> unlockedIds, ref int selectedId)
    {
        foreach (var entry in entries)
        {
            // Also locks again what the record lacks, so an unlock that was not saved is lost on
            // loading.
            entry.isUnlocked = entry.isDefault || unlockedIds.Contains(entry.id);
        }

        // A lambda cannot capture a ref parameter, hence the copy.
        int wanted = selectedId;
        int index = Array.FindIndex(entries, entry => entry.id == wanted);
        if (index < 0)
        {
            // Max turns a missing default, -1, into the first entry, so the catalogue must not be
            // empty. With ids 10, 20 and 30, 20 the default and 99 saved, the index is 1 and the
            // id becomes 20.
            index = Math.Max(0, Array.FindIndex(entries, entry => entry.isDefault));
            selectedId = entries[index].id;
        }

        return index;
    }

    private static List<int> UnlockedIds(CustomizableData[] entries) =>
        [.. entries.Where(entry => entry.isUnlocked || entry.isDefault).Select(entry => entry.id).Distinct()];
}
