namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>How the two handles of one path anchor follow each other while either is moved.</summary>
public enum ControlMode
{
    /// <summary>The opposite handle keeps its length and points straight away.</summary>
    Aligned = 0,

    /// <summary>The opposite handle is the exact mirror.</summary>
    Mirrored = 1,

    Free = 2,

    /// <summary>Both handles are computed from the neighbouring anchors.</summary>
    Automatic = 3,
}
