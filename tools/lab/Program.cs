/*
 * Turns the command line into one of the lab's runs and hands that run's result back as the
 * process's exit code. The patterns are tried from the top, so arguments that fit none, such as a
 * soak whose seed is not a whole number, print the usage on the error stream and return 2.
 */
using Lab;

return args switch
{
    ["gallery", .. var names] => Gallery.Run(names),
    ["bench", .. var names] => Bench.Run(names),
    ["soak", "--seed", var seed, "--inputs", var inputs]
        when int.TryParse(seed, out var s) && int.TryParse(inputs, out var n) => SoakRun.Run(s, n),
    ["sample"] => Desktop.Launcher.Run(_ => App.Current.Scene.Root.AddChild(new SampleScene())),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        """
        gallery [page...]           writes pictures of every screen to artifacts/gallery
        bench [name...]             prints figures, one a line: name value unit
            --cores N               on N processors only, as on a smaller machine
            --worst                 tells the five worst frames of each scene, and where their time went
        soak --seed N --inputs N    plays the game with a restless player until something breaks
        sample                      shows the engine's sample scene in the real window
        """
    );
    return 2;
}
