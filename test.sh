#!/usr/bin/env bash
set -euo pipefail
cd "$(dirname "$0")"
dotnet build -c Release -v q
artifacts/bin/Brontal.Tests/release/Brontal.Tests
