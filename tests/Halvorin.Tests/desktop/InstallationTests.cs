/*
 * Checks the two files that the desktop version keeps about an installation: the event log, which
 * must stay within a size limit, and the identifier, which must survive restarts.
 */
using System.Text.Json.Nodes;
using Halvorin.Desktop;
using Halvorin.Desktop.Files;

namespace Halvorin.Tests.Desktop;

public class InstallationTests : ScratchFolder
{
    [Fact]
    public void The_analytics_file_stays_small_and_keeps_the_newest_events_whole()
    {
        const int Events = 3000;
        // The log is disposed before its file is read, so that everything sent has been written.
        using (var log = new AnalyticsLog(Folder, TimeProvider.System))
        {
            // The 50 line breaks must be escaped inside the JSON, because the file holds one event
            // per line.
            for (int i = 1; i <= Events; i++)
                log.Send("test", new Dictionary<string, object> { ["N"] = i, ["text"] = new string('\n', 50) });
        }

        string text = TextOf("analytics.jsonl");
        // Parsing fails on a line that was cut, so this also proves that the kept events are
        // whole.
        int[] kept = [.. text.TrimEnd().Split('\n').Select(line => (int)JsonNode.Parse(line)!["values"]!["N"]!)];
        Assert.InRange(text.Length, AnalyticsLog.LargestSize / 3, AnalyticsLog.LargestSize);
        // The kept numbers must run without a gap up to 3000.
        Assert.Equal(Enumerable.Range(Events - kept.Length + 1, kept.Length), kept);
    }

    [Fact]
    public void The_identifier_lasts_until_its_file_is_spoilt()
    {
        string id = new DeviceDetails(Folder).DeviceId;
        Assert.Equal(id, new DeviceDetails(Folder).DeviceId);

        Put("installation-id.txt", "spoilt");
        // The lookahead rejects the old identifier, so a new one of 32 hexadecimal digits must
        // have been made.
        Assert.Matches($"^(?!{id})[0-9a-f]{{32}}$", new DeviceDetails(Folder).DeviceId);
    }
}
