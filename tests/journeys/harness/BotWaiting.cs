/*
 * Repeats a bot's updates until a condition holds, failing the test on a lost connection or spent
 * patience; walking and expecting errors are both built on that loop.
 */
using System.Diagnostics;

namespace Nimbora.Journeys;

internal static class BotWaiting
{
    extension(Bot bot)
    {
        /// <summary>Lets the bot play until something holds.</summary>
        public Bot Until(Func<Bot, bool> condition)
        {
            var waiting = Stopwatch.StartNew();
            for (bot.Update(); !condition(bot); bot.Update())
            {
                // Reached only after the condition was found false, so waiting for the
                // disconnection itself can still succeed.
                if (bot.IsDisconnected || waiting.Elapsed > TestStage.Patience)
                {
                    Assert.Fail($"The bot waited in vain. Disconnected: {bot.IsDisconnected}\n"
                        + string.Join<object>('\n', [.. bot.Errors, .. bot.Seen]));
                }

                Thread.Sleep(10);
            }

            return bot;
        }

        public void WalkTo(Vector2 place)
        {
            bot.Destination = place;
            bot.Until(_ => bot.Destination == null);
        }

        /// <summary>Waits for an error, and after one that ends the connection, for the server to do so.</summary>
        public void ExpectError(string words, bool disconnects = false)
        {
            // Dequeuing removes the error, so a second call checks the next one.
            var error = bot.Until(_ => bot.Errors.Count > 0).Errors.Dequeue();
            Assert.Contains(words, error.text);
            Assert.Equal(disconnects, error.causesDisconnect);
            // Without an expected disconnection, this passes after one update if the bot is still
            // connected, and otherwise fails at once.
            bot.Until(_ => bot.IsDisconnected == disconnects);
        }
    }
}
