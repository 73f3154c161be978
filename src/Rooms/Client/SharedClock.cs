namespace Quayside.Rooms;

/// <summary>The server's time, estimated from the quickest recent round trip: a slow one was held up on one way only.</summary>
sealed class SharedClock
{
    const double SampleInterval = 1;

    // Lets a slower sample win in the end, so that the estimate follows a clock that drifts.
    const double AgeingPerSample = 0.002;

    double offset;
    double bestRoundTrip = double.MaxValue;
    double nextSample;

    public double Read(double now) => now + offset;

    public void Guess(double serverTime, double now) => offset = serverTime - now;

    public bool WantsSample(double now)
    {
        if (now < nextSample) return false;
        nextSample = now + SampleInterval;
        return true;
    }

    public void Sample(double sentAt, double serverTime, double now)
    {
        double roundTrip = now - sentAt;
        bestRoundTrip += AgeingPerSample;
        if (roundTrip > bestRoundTrip) return;
        bestRoundTrip = roundTrip;
        offset = serverTime + roundTrip / 2 - now;
    }
}
