// Runs the back end's host; its result becomes the process exit code.
return await Quorvane.Backend.BackendHost.RunAsync(args);
