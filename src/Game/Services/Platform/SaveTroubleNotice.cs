namespace Korvane.Game;

/// <summary>Tells the player when saving starts to fail, once until it works again; the device keeps trying meanwhile.</summary>
public sealed class SaveTroubleNotice : Notice
{
    /// <summary>Outlives a rebuilt scene, so that one stretch of failures is told once.</summary>
    private static readonly AppLocal<bool> WasFailing = new();

    protected override void Update()
    {
        bool isFailing = App.Current.Device.Settings.IsFailing;
        if (isFailing != WasFailing.Value)
        {
            WasFailing.Value = isFailing;
            if (isFailing)
            {
                Show();
            }
        }
    }
}
