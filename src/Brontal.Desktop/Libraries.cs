using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using SkiaSharp;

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
        }));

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
