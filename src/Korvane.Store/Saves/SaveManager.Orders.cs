namespace Korvane.Store;

public sealed partial class SaveManager
{
    public const string OrderQueueFile = "orderQueue.dat";
    public const string OrderTimesFile = "orderTimeShippingQueue.dat";
    public const string ShippingFile = "timeShipping.dat";

    private static readonly Lock lockObj = new();

    private RecordFile? fileStreamBinary;

    /// <summary>Writes the paid orders and, in step with them, their shipping times.</summary>
    public void SaveOrders(Queue<MarketShoppingCart.CartData> orders, Queue<float> times)
    {
        SaveQueue(OrderQueueFile, orders);
        SaveQueue(OrderTimesFile, times);
    }

    /// <summary>Reads both queues and brings them back in step, in case the last run ended between their two writes.</summary>
    public (Queue<MarketShoppingCart.CartData> Orders, Queue<float> Times) LoadOrders()
    {
        var orders = LoadQueue<MarketShoppingCart.CartData>(OrderQueueFile);
        var times = LoadQueue<float>(OrderTimesFile);
        while (times.Count < orders.Count)
        {
            times.Enqueue(0);
        }

        // Orders leave from the front, so a time too many belongs to one that was delivered.
        while (times.Count > orders.Count)
        {
            times.Dequeue();
        }

        return (orders, times);
    }

    public void SaveQueue<T>(string path, Queue<T> queue)
    {
        lock (lockObj)
        {
            Write(path, queue);
        }
    }

    public Queue<T> LoadQueue<T>(string path)
    {
        lock (lockObj)
        {
            return new Queue<T>(SaveJson.Read<List<T>>(path) ?? []);
        }
    }

    /// <summary>Writes the running countdown's remaining seconds with the local time.</summary>
    public void SaveDataTimeShipping(string path, float currentTime, DateTime realTime)
    {
        lock (lockObj)
        {
            if (!IsCleared)
            {
                EnsureFileStream(path).Write(new SavedShipping(currentTime, realTime).ToBytes());
            }
        }
    }

    /// <summary>Without a record, no seconds are left and no time has passed.</summary>
    public SavedShipping LoadDataTimeShipping(string path)
    {
        lock (lockObj)
        {
            SavedShipping? saved = IsCleared ? null : EnsureFileStream(path).Read(SavedShipping.Length, SavedShipping.Parse);
            return saved ?? new SavedShipping(0, WallClock.Now);
        }
    }

    public void CloseFile()
    {
        lock (lockObj)
        {
            fileStreamBinary?.Dispose();
            fileStreamBinary = null;
        }
    }

    private RecordFile EnsureFileStream(string path)
    {
        if (fileStreamBinary?.Name != path)
        {
            CloseFile();
        }

        return fileStreamBinary ??= new RecordFile(path);
    }

    private void DeleteOrderFiles()
    {
        lock (lockObj)
        {
            CloseFile();
            DataFolder.Delete(OrderQueueFile);
            DataFolder.Delete(OrderTimesFile);
            DataFolder.Delete(ShippingFile);
        }
    }
}
