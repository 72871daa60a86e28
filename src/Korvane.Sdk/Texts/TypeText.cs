namespace Korvane.Sdk;

/// <summary>The kind of label that a <see cref="TextMutil"/> writes to.</summary>
public enum TypeText
{
    Text_UI = 0,
    Text_Mesh_pro_ui = 1,
    Text_Mesh_pro = 2,
    Text_UI_Label = 3,
}
