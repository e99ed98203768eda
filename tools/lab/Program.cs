using System.Globalization;
using Lab;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

return args switch
{
    ["gallery", .. var names] => Gallery.Run(names),
    ["bench", .. var names] => Bench.Run(names),
    ["sample"] => Desktop.Launcher.Run(_ => App.Current.Scene.Root.AddChild(new SampleScene())),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        """
        gallery [page...]   writes pictures of every screen to artifacts/gallery
        bench [name...]     prints figures, one a line: name value unit
        sample              shows the engine's sample scene in the real window
        """
    );
    return 2;
}
