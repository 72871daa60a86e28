/*
 * Holds one on/off state and passes it to the listed lights whenever TurnOn is set. Lights below
 * this object are gathered on creation, and others join through AddLight.
 */
namespace Korvane.Store;

/// <summary>Switches all the ceiling lights together.</summary>
public sealed class StoreLightManager : SceneSingleton<StoreLightManager>
{
    /// <summary>The day clock may still switch the lights on today; any switching ends that.</summary>
    public bool isAutoChange;

    private List<InteriorSpotLight> m_InteriorLights = [];
    private bool m_IsOn;

    public bool TurnOn
    {
        get => m_IsOn;
        set
        {
            // Destroyed lights are dropped first, so that the loop does not touch them.
            m_InteriorLights.RemoveAll(light => !light.Exists());
            foreach (var light in m_InteriorLights)
            {
                light.TurnOn = value;
            }

            isAutoChange = false;
            m_IsOn = value;
        }
    }

    public void AddLight(InteriorSpotLight light)
    {
        light.Owner.SetParent(Owner);
        m_InteriorLights.Add(light);
        // A light that joins late takes the current state at once.
        light.TurnOn = m_IsOn;
    }

    protected override void WhenCreated() => m_InteriorLights = Owner.GetAllBelow<InteriorSpotLight>(includeInactive: true);

    protected override void WhenStarted()
    {
        isAutoChange = true;
        DayCycleManager.Instance.OnStartedNewDay += ResetForNewDay;
    }

    private void ResetForNewDay()
    {
        // This must come first: the setter clears isAutoChange, which is then raised again for the
        // new day.
        TurnOn = false;
        isAutoChange = true;
    }
}
