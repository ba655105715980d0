#!/usr/bin/env bash
# Plays Ragbrawl: installs missing system libraries (when run as root), restores, builds, runs.
# Arguments go to the game, e.g. ./run.sh --fullscreen, ./run.sh --help.
set -euo pipefail
cd "$(dirname "$0")"
bash .ci/install-packages --play
source .ci/require-dotnet
echo "Building Ragbrawl..."
# On 64-bit Linux the game is compiled ahead of time (ReadyToRun): it starts in about two thirds of the time.
if [ "$(uname -s)-$(uname -m)" = "Linux-x86_64" ]; then
    out=src/Ragbrawl/bin/Release/net10.0/linux-x64/play
    build=(dotnet publish src/Ragbrawl/Ragbrawl.csproj -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true -o "$out")
else
    out=src/Ragbrawl/bin/Release/net10.0
    build=(dotnet build src/Ragbrawl/Ragbrawl.csproj -c Release)
fi
if ! build_log=$("${build[@]}" -v q -nologo 2>&1); then
    echo "$build_log" >&2
    exit 1
fi
exec dotnet "$out/Ragbrawl.dll" "$@"
