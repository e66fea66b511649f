using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using SkiaSharp;
using VodoRizi.Runtime;

namespace Brontal.Desktop;

/// <summary>The libraries whose first call is slow. Idle cores can make those calls while the window is being opened.</summary>
internal static class Libraries
{
    public static Task WarmUp() => Task.WhenAll(
        Task.Run(() => new SKPaint().Dispose()),
        Task.Run(() => SHA256.HashData([])),
        Task.Run(() => JsonSerializer.Deserialize<Sample>(JsonSerializer.Serialize(new Sample()))),
        Task.Run(() =>
        {
            using var database = new SqliteConnection("Data Source=:memory:");
            database.Open();
            using var command = new SqliteCommand("SELECT 1", database);
            command.ExecuteScalar();
        }),
        Task.Run(ReadRecord));

    // A save is read as records of JSON with lists, stamps with and without an offset, and indexes of numbers and names.
    private static void ReadRecord()
    {
        var record = JsonNode.Parse("""
            {"Id": 1, "Total": 3, "Amount": 0.5, "Flag": true, "Name": "Feet", "List": [1],
             "Moment": "2000-01-01T00:00:00Z", "Local": "2000-01-01T00:00:00+01:00"}
            """)!.AsObject();
        _ = (record.GetInt("Id"), record.GetULong("Total"), record.GetDouble("Amount"), record.GetBoolean("Flag"));
        _ = (record.GetString("Name"), record.GetList<int>("List"), record.GetMoment("Moment"), record.GetMoment("Local"));
        _ = (JsonSerializer.Deserialize<int[]>("[1]"), JsonSerializer.Deserialize<string[]>("""["a"]"""));
        _ = JsonSerializer.Deserialize<OrderedDictionary<int, string>>("""{"1": "a"}""");
    }

    /// <summary>One value of each kind that a saved record has.</summary>
    private sealed class Sample
    {
        public string Text { get; set; } = "";

        public bool Flag { get; set; }

        public int Count { get; set; }

        public ulong Total { get; set; }

        public double Amount { get; set; }

        public DateTime Date { get; set; }
    }
}
