using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The analytics bridge: every report of the game passes through here to the event service. A report
/// never blocks or fails a game action.
/// </summary>
public sealed class AnalyticsBridge : SceneObject
{
    public Master master = null!;
    public PlatformServices services = null!;

    /// <summary>Logs an event; <paramref name="valueToSum"/> is accepted and not forwarded.</summary>
    public void LogEvent(string eventName, float valueToSum, Dictionary<string, object>? parameters)
    {
        var list = new List<KeyValuePair<string, object>>();
        if (parameters != null) list.AddRange(parameters);
        Send(eventName, list);
    }

    /// <summary>Logs an event with value 1 and the parameters in the order given.</summary>
    public void LogEvent(string eventName, params (string Key, object Value)[] parameters)
    {
        var list = new List<KeyValuePair<string, object>>(parameters.Length);
        foreach (var (key, value) in parameters) list.Add(new(key, value));
        Send(eventName, list);
    }

    private void Send(string eventName, List<KeyValuePair<string, object>> parameters)
    {
        try
        {
            services.Analytics.Log(eventName, parameters);
        }
        catch (Exception e)
        {
            // The service's own trouble is no reason to stop the game.
            master?.devLog.Warning("Analytics event \"" + eventName + "\" was not logged: " + e.Message);
        }
    }
}
