namespace Tavimo;

/// <summary>Fetches an address and logs the answer. With no address set, nothing leaves the machine.</summary>
public sealed class GetAPIData : Component
{
    public string Address = "";

    public async Routine GetData()
    {
        using var client = new HttpClient();
        var request = Task.Run(() => client.GetStringAsync(Address));
        await Wait.Until(() => request.IsCompleted).WhileActive(this);
        Log.Info(request.IsCompletedSuccessfully
            ? $"Text:{request.Result}"
            : $"Error:{request.Exception?.GetBaseException().Message ?? "no answer in time"}");
    }
}
