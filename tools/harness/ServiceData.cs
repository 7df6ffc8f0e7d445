using System.Text.Json;
using SecondHelping.Services;

namespace SecondHelping.Harness;

/// <summary>Reads and writes the files of the local services.</summary>
public static class ServiceData
{
    extension(TestRun run)
    {
        /// <summary>What a service was told. The backend is told of every design event exactly once.</summary>
        public List<JournalLine> Journal(string service = "backend") => File.Exists(EventJournal.FilePath)
            ? [.. File.ReadLines(EventJournal.FilePath).Select(Parse).Where(line => line.Service == service)]
            : [];

        public JournalLine LastEvent(string name) => run.Journal().Last(line => line.Event == name);

        /// <summary>Writes the remote values, which the next start of the toolkit fetches.</summary>
        public void WriteRemoteValues(string json)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(RemoteValues.FilePath)!);
            File.WriteAllText(RemoteValues.FilePath, json);
        }
    }

    private static JournalLine Parse(string text)
    {
        var line = JsonElement.Parse(text);
        var values = line.GetProperty("values").EnumerateObject()
            .Select(value => KeyValuePair.Create(value.Name, value.Value.ToString()));
        return new(line.GetProperty("service").ToString(), line.GetProperty("event").ToString(), new(values));
    }
}
