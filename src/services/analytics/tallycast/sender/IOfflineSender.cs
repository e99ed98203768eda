namespace Vantrel.Tallycast.Sender;

/// <summary>Takes over the delivery of a request: it queues it, keeps it across restarts and retries.</summary>
public interface IOfflineSender
{
    void Send(string url, string jsonBody);
}
