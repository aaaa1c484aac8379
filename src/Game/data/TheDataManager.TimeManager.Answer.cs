using System.Globalization;
using System.Net;

namespace Ridgeguard.Game.Data;

public partial class TheDataManager
{
    public sealed partial class TimeManager
    {
        /// <summary>A date answer is a few hundred bytes; a longer one is refused unread.</summary>
        public const int MaxAnswerBytes = 4096;
        /// <summary>How far past the machine's own clock a date may be (time zones, a clock a little behind).</summary>
        public const int MaxDaysAheadOfClock = 2;
        /// <summary>The game's first release (its oldest daily-gift dates are from 2019): no real "today" comes before it.</summary>
        public static readonly DateOnly EarliestDate = new(2019, 1, 1);

        /// <summary>The HTTP stack of the request; redirects are not followed (a moved service is no answer).</summary>
        public Func<HttpMessageHandler> CreateHandler = () => new SocketsHttpHandler { AllowAutoRedirect = false };

        /// <summary>The machine's clock, against which an answer's date is checked.</summary>
        public Func<DateTime> MachineClockUtc = () => DateTime.UtcNow;

        /// <summary>
        /// The body of a successful answer of at most <see cref="MaxAnswerBytes"/> bytes; anything else (another
        /// status, a redirect, a longer body, no whole answer within <paramref name="timeout"/>) fails the task,
        /// which leaves the date unknown. The timeout covers the body too: a service that trickles its answer
        /// byte by byte is given up like one that never answers.
        /// </summary>
        public static async Task<string> ReadBoundedAnswer(string endpoint, HttpMessageHandler handler, TimeSpan timeout)
        {
            // One clock for the whole request: a second one in the client raced this one and, when it ran out first,
            // failed the request as cancelled rather than timed out.
            using var deadline = new CancellationTokenSource(timeout);
            using var client = new HttpClient(handler) { Timeout = System.Threading.Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxAnswerBytes };
            try
            {
                using var response = await client.GetAsync(endpoint, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
                if (response.StatusCode != HttpStatusCode.OK)
                    throw new HttpRequestException($"the world-time service answered {(int)response.StatusCode} {response.ReasonPhrase}");
                if (response.Content.Headers.ContentLength > MaxAnswerBytes)
                    throw new HttpRequestException($"the world-time answer is {response.Content.Headers.ContentLength} bytes long, more than {MaxAnswerBytes}");
                await using var body = await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
                var buffer = new byte[MaxAnswerBytes + 1];
                int length = 0;
                while (length < buffer.Length)
                {
                    int read = await body.ReadAsync(buffer.AsMemory(length), deadline.Token).ConfigureAwait(false);
                    if (read == 0) break;
                    length += read;
                }
                if (length > MaxAnswerBytes) throw new HttpRequestException($"the world-time answer is longer than {MaxAnswerBytes} bytes");
                return System.Text.Encoding.UTF8.GetString(buffer, 0, length);
            }
            catch (OperationCanceledException) when (deadline.IsCancellationRequested)
            {
                throw new TimeoutException($"the world-time service gave no whole answer within {timeout.TotalSeconds:0.###} s");
            }
        }

        /// <summary>Null when "yyyy-mm-dd" is a real calendar day between the release and two days past the machine's clock; else why not.</summary>
        public static string? SaneDate(string yearMonthDay, DateTime machineUtc)
        {
            if (!DateOnly.TryParseExact(yearMonthDay, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
                return $"the world-time date '{yearMonthDay}' is not a calendar day";
            var latest = DateOnly.FromDateTime(machineUtc).AddDays(MaxDaysAheadOfClock);
            if (date < EarliestDate || date > latest)
                return $"the world-time date {yearMonthDay} is outside {EarliestDate:yyyy-MM-dd} … {latest:yyyy-MM-dd}";
            return null;
        }
    }
}
