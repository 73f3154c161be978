namespace Quayside.Engine;

/// <summary>
/// A tyre's grip, as a share of the load on it, against its slip: it rises to a peak, then falls to a sliding value.
/// The stiffness multiplies the whole curve.
/// </summary>
public record struct GripCurve(float PeakSlip, float PeakGrip, float SlideSlip, float SlideGrip, float Stiffness = 1)
{
    internal readonly float Peak => PeakGrip * Stiffness;

    /// <summary>Grip for each unit of slip. Unlike the grip itself, this tells how firmly a tyre holds while it does not slip.</summary>
    internal readonly float GripPerSlip(float slip)
    {
        if (slip < PeakSlip) return Peak * (2 - slip / PeakSlip) / PeakSlip;
        float fallen = slip >= SlideSlip ? 1 : (slip - PeakSlip) / (SlideSlip - PeakSlip);
        return float.Lerp(PeakGrip, SlideGrip, fallen) * Stiffness / slip;
    }
}
