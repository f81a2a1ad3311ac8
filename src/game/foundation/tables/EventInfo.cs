namespace orvane;

/// <summary>One event panel of the lobby.</summary>
public record struct EventInfo
{
    public int ID;

    /// <summary>Which panel template the event uses; 0 has no button.</summary>
    public int ButtonType;
    public string ImagePath;
    public byte isShow;
    public bool pixelperfect;
    public int imagesizex;
    public int imagesizey;

    /// <summary>The scene object, and the component on it, that receive the button's message; the component "0" means a scene change.</summary>
    public string Objectname;
    public string scriptname;
    public string Function;

    /// <summary>The message's argument, a scene name or a text id; "-1" is none.</summary>
    public string Value;
    public string buttonLabel;

    public static EventInfo Read(TableRow row)
    {
        if (row.Text("imagesize").Split('-') is not [var width, var height, ..])
        {
            throw new FormatException("An image size is written width-height.");
        }

        return new EventInfo
        {
            ID = row.Int("index"),
            ButtonType = row.Int("buttontype"),
            ImagePath = row.FileName("imagepath"),
            isShow = row.Byte("isShow"),
            pixelperfect = row.Text("pixelperfect") == "True",
            imagesizex = TableRow.Number<int>(width),
            imagesizey = TableRow.Number<int>(height),
            Objectname = row.Text("object"),
            scriptname = row.Text("scriptname"),
            Function = row.Text("function"),
            Value = row.Text("value"),
            buttonLabel = "$ " + row.Text("buttonlabel"),
        };
    }
}
