/*
 * Accepts orders about control points, gang money and hired members; the bodies are empty, so
 * controll_point keeps its contents.
 */
namespace Quayside.Game;

public sealed partial class sc_bands_controll
{
    public void SetControllPoints() { }
    public void StartBandsMoney(bool _activate) { }
    public void CreateFriendBand(int _band, int _hard) { }
    public void CreateFriendBandSave(int _band, int _save_index) { }
}
