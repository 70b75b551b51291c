namespace Tavimo;

/// <summary>Takes the hub's analytics events.</summary>
public interface IAnalyticsClient
{
    void CustomEvent(string name);
}
