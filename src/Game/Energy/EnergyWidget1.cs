namespace EnergySystem.UI;

/// <summary>The energy as a row of icons, one lit for each point.</summary>
public sealed class EnergyWidget1 : EnergyWidgetBase
{
    /// <summary>Seconds after which either clip has come to rest.</summary>
    private const float ClipEnd = 1;

    /// <summary>Seconds from one icon's change to the next one's.</summary>
    private const float Stagger = 0.2f;

    private static readonly (string Gain, string Spend) _animationNames = ("GainEnergyAnimation", "SpendEnergyAnimation");

    /// <summary>Points beyond these icons do not show.</summary>
    public required IReadOnlyList<ClipPlayer> energyParticles;

    private int _activeEnergyParticleCount;

    /// <summary>The two clips that every icon must have.</summary>
    public static (string Gain, string Spend) AnimationNames => _animationNames;

    protected override void SetInitialStates()
    {
        base.SetInitialStates();
        _activeEnergyParticleCount = Math.Min(Energy.CurrentEnergyCount, energyParticles.Count);
        for (int i = 0; i < energyParticles.Count; i++)
        {
            energyParticles[i].Play(i < _activeEnergyParticleCount ? _animationNames.Gain : _animationNames.Spend);
            energyParticles[i].ClipTime = ClipEnd;
            energyParticles[i].Sample();
        }
    }

    protected override void OnEnergySpent(int newEnergy)
    {
        base.OnEnergySpent(newEnergy);
        StartRoutine(PlayInTurn(_animationNames.Spend, energyParticles.Take(newEnergy.._activeEnergyParticleCount).Reverse()));
        _activeEnergyParticleCount = newEnergy;
    }

    protected override void OnEnergyGenerated(int newEnergy)
    {
        StartRoutine(PlayInTurn(_animationNames.Gain, energyParticles.Take(_activeEnergyParticleCount..newEnergy)));
        _activeEnergyParticleCount = newEnergy;
    }

    private static IEnumerable<Wait> PlayInTurn(string clip, IEnumerable<ClipPlayer> icons)
    {
        foreach (var icon in icons)
        {
            icon.Play(clip);
            yield return Wait.Seconds(Stagger);
        }
    }
}
