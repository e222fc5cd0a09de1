/*
 * Ties a widget to the energy manager's events and runs the countdown that its subclasses share.
 * OnStart subscribes and hides the widget; the manager's OnInitialized then leads to
 * SetInitialStates, which shows it and starts the countdown. That runs until the energy is full,
 * and a later spend starts it again.
 */
namespace EnergySystem.UI;

/// <summary>Shows the energy and the time to its next point. It stays hidden unless the energy system is switched on.</summary>
public abstract class EnergyWidgetBase : Widget
{
    public required Text remainingTimeText;

    /// <summary>
    /// True while a countdown runs, so that another spend in the meantime does not start a second
    /// one on the same text.
    /// </summary>
    private bool _fillingEnergy;

    protected static EnergyManager Energy => EnergyManager.Instance;

    protected virtual void SetInitialStates()
    {
        SetActive(true);
        StartRoutine(RefillingEnergy());
    }

    protected virtual void OnEnergySpent(int newEnergy) => StartRoutine(RefillingEnergy());

    protected abstract void OnEnergyGenerated(int newEnergy);

    protected override void OnStart()
    {
        Energy.OnEnergySpent += OnEnergySpent;
        Energy.OnEnergyGenerated += OnEnergyGenerated;
        Energy.OnInitialized += SetInitialStates;
        SetActive(false);
    }

    /// <summary>The energy manager outlives a reload of the scene.</summary>
    protected override void OnDestroy()
    {
        Energy.OnEnergySpent -= OnEnergySpent;
        Energy.OnEnergyGenerated -= OnEnergyGenerated;
        Energy.OnInitialized -= SetInitialStates;
    }

    private IEnumerable<Wait> RefillingEnergy()
    {
        if (_fillingEnergy)
        {
            yield break;
        }

        _fillingEnergy = true;
        remainingTimeText.SetActive(true);
        // Null equals no number, so the first pass writes the text; after that it is written when
        // the second changes, 125 showing as 02:05.
        int? shown = null;
        while (!Energy.IsFull)
        {
            int seconds = Energy.RemainingSecondsToNewEnergy;
            if (seconds != shown)
            {
                shown = seconds;
                remainingTimeText.Value = FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");
            }

            yield return Wait.NextFrame;
        }

        remainingTimeText.SetActive(false);
        _fillingEnergy = false;
    }
}
