namespace Verrow;

/// <summary>The older controller's medium-rectangle slots.</summary>
public enum MrecName
{
    None,
    Mrec_Open,
    Mrec_Start_Level,
    Mrec_End_Level,
    Mrec_Default,
    Mrec_Daily,
    Mrec_Spin,
    Mrec_Exit,
}
